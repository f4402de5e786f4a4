using Microsoft.Data.Sqlite;

namespace Quorvia.PracticeServer;

static class Attempt
{
    /// <summary>
    /// A request with missing or mistyped parameters, with sums past any balance, or that the database cannot take right
    /// now, gets its ordinary refusal, and keeps its connection.
    /// </summary>
    public static bool Succeeds(Func<bool> attempt)
    {
        try
        {
            return attempt();
        }
        catch (Exception failure) when (failure is ProtocolException or OverflowException or SqliteException)
        {
            return false;
        }
    }
}
