namespace Quorvia.Desktop.Tests;

/// <summary>Waits on a condition, for as long as a busy machine could need.</summary>
static class Eventually
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    public static void True(Func<bool> condition, Func<string> complaint)
    {
        for (var deadline = DateTime.UtcNow + Patience; !condition(); Thread.Sleep(Pause))
            if (DateTime.UtcNow > deadline)
                Assert.Fail(complaint());
    }
}
