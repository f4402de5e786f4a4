namespace Quorvia.PracticeServer;

static class Attempt
{
    /// <summary>A request with missing or mistyped parameters gets its ordinary refusal, and keeps its connection.</summary>
    public static bool Succeeds(Func<bool> attempt)
    {
        try
        {
            return attempt();
        }
        catch (ProtocolException)
        {
            return false;
        }
    }
}
