namespace Quorvia.Bench;

/// <summary>What the desktop app costs while nobody touches it: in the lobby, and in each room's countdown.</summary>
static class IdleBench
{
    const string Role = "untouched";
    const double MeasuredSeconds = 10;

    /// <summary>Long enough for whatever arrives with a screen to come to rest.</summary>
    const double SettleSeconds = 2;

    /// <summary>No room's first countdown ends while the bench goes round them all.</summary>
    const int RoundSeconds = 600;

    public static (string, double)[] Run()
    {
        var percents = MeasuredProcess.Run(Role);
        var places = GameCatalog.All.Select(game => game.Room).Prepend("lobby");
        Console.WriteLine("Idle CPU, % of a core: " + string.Join(", ", places.Zip(percents, (place, percent) => $"{place} {percent:F1}")));
        return [("idle_cpu_percent", percents.Max())];
    }

    /// <returns>Whether the arguments asked for the measured process.</returns>
    public static bool RunAsChild(string[] arguments)
    {
        if (arguments is not [Role])
            return false;

        using var app = new PlayingApp(RoundSeconds);
        app.LogIn();
        List<double> percents = [Measure(app)];
        foreach (var game in GameCatalog.All)
        {
            var joined = app.Join(game.Room);
            app.RunUntil("an open board", () => joined.IsBoardOpen);
            percents.Add(Measure(app));
            if (!joined.IsBoardOpen)
                throw new InvalidOperationException($"{game.Room}'s countdown ended while it was measured.");
            app.Leave();
        }

        MeasuredProcess.Report([.. percents]);
        return true;
    }

    /// <summary>The process's CPU time, in all its threads, over the measured seconds, as a share of one core.</summary>
    static double Measure(PlayingApp app)
    {
        RunFor(app, SettleSeconds);
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        RunFor(app, MeasuredSeconds);
        return (Process.GetCurrentProcess().TotalProcessorTime - before) / clock.Elapsed * 100;
    }

    /// <summary>At the display's pace, as the app runs by itself.</summary>
    static void RunFor(PlayingApp app, double seconds)
    {
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        app.Loop.RunUntil(() => Stopwatch.GetTimestamp() >= end);
    }
}
