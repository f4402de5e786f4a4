namespace Quorvia.Bench;

/// <summary>Compares two processes of their own: the floor's, and the desktop app's as it starts with no server named.</summary>
static class MemoryBench
{
    const int GameChanges = 50;
    const int RoundSeconds = 8;

    public static (string, double)[] Run()
    {
        var floor = MeasuredProcess.Run("floor")[0];
        var client = MeasuredProcess.Run("client");
        var (peak, early, late) = (client[0], client[1], client[2]);

        Console.WriteLine($"Resident MB: floor {floor / 1e6:F0}, client's peak {peak / 1e6:F0}, "
            + $"after {GameCatalog.All.Count} games {early / 1e6:F0}, after {GameChanges} {late / 1e6:F0}");
        return [("memory_ratio", peak / floor), ("switch_growth_percent", (late / early - 1) * 100)];
    }

    /// <returns>Whether the arguments asked for one of the two measured processes.</returns>
    public static bool RunAsChild(string[] arguments)
    {
        if (arguments is ["floor"])
            DrawFloor();
        else if (arguments is ["client"])
            Play();
        else
            return false;

        return true;
    }

    static long Peak => Process.GetCurrentProcess().PeakWorkingSet64;

    static void DrawFloor()
    {
        using var window = Floor.OpenWindow();
        using var floor = new Floor(window);
        floor.Measure(frames: 1200);
        MeasuredProcess.Report(Peak);
    }

    /// <summary>Plays as the app does by itself: a spin with every seat staked in each room, and then more changes of room.
    /// Only the countdown is shorter.</summary>
    static void Play()
    {
        using var app = new PlayingApp(RoundSeconds);
        app.LogIn();
        var early = 0L;
        for (var change = 1; change <= GameChanges; change++)
        {
            var game = app.Join(GameCatalog.All[(change - 1) % GameCatalog.All.Count].Room);
            if (change <= GameCatalog.All.Count)
            {
                app.RunUntil("an open board", () => game.IsBoardOpen);
                SpeedBench.StakeEverySeat(game);
                app.RunUntil("the close of betting", () => !game.IsBoardOpen);

                // The spin and the presentation of the win last until the board opens for the next round.
                app.RunUntil("the next round's board", () => game.IsBoardOpen);
            }
            else
            {
                // Long enough for the game to be drawn a few times.
                var leaveAt = app.Stage.Time + 0.2;
                app.RunUntil("its time to leave", () => app.Stage.Time > leaveAt);
            }

            app.Leave();
            if (change == GameCatalog.All.Count)
                early = Environment.WorkingSet;
        }

        MeasuredProcess.Report(Peak, early, Environment.WorkingSet);
    }
}
