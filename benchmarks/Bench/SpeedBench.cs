namespace Quorvia.Bench;

/// <summary>Times the client on a hand-stepped clock. A frame is one step and its drawing, until the GPU has finished.</summary>
static class SpeedBench
{
    const int RichBalance = 10_000_000;
    const int FloorFrames = 200;
    const int FramesASecond = 60;
    const int LongestShowSeconds = 60;
    const int IdleFrames = 1200;
    const int Clears = 30;
    const int SimulatedSeconds = 1800;

    public static (string, double)[] Run()
    {
        using var window = Floor.OpenWindow();
        using var floor = new Floor(window);
        floor.Measure(FloorFrames);

        var rooms = GameCatalog.All.Select(game => Measure(game.Room, window, floor)).ToList();

        // The floor is slower while the machine is busy, which would flatter the client, so its best run counts for the clear.
        // A room's spin is held against the floor of the same minute, as the load changes over the minutes of a run.
        var floorMedian = rooms.Min(room => room.Floor);
        return
        [
            ("frame_ratio", rooms.Max(room => room.FrameRatio)),
            ("frame_p99_ratio", rooms.Max(room => room.FrameP99Ratio)),
            ("clear_ratio", MeasureClear(window) / floorMedian),
            ("idle_bytes_per_frame", rooms.Max(room => room.IdleBytes)),
            ("simulation_speedup", rooms.Min(room => room.Speedup)),
        ];
    }

    public static void StakeEverySeat(Game game) => game.Book.Place([.. game.betButtons.Keys], game.curChip);

    static RoomFigures Measure(string room, GameWindow window, Floor floor)
    {
        using var shown = new ShownTable(room, window);
        var table = shown.Table;

        // The first spin compiles the shaders and the code; the second is the one that counts.
        TimeSpin();
        var floorMedian = floor.Measure(FloorFrames).Median;
        shown.Invalidate();
        var spin = TimeSpin();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < IdleFrames; i++)
            shown.Frame();
        var idleBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)IdleFrames;

        var clock = Stopwatch.StartNew();
        table.Run(SimulatedSeconds);
        var speedup = SimulatedSeconds / clock.Elapsed.TotalSeconds;

        var figures = new RoomFigures(floorMedian, spin, idleBytes, speedup);
        Console.WriteLine($"{room}: floor {floorMedian:F2} ms, {spin.Count} frames of a won round: worst second's median "
            + $"{spin.WorstMedian(FramesASecond):F2} ms ({figures.FrameRatio:F2} floors), 99th percentile "
            + $"{spin.Percentile(0.99):F2} ({figures.FrameP99Ratio:F2}); idle {idleBytes:F0} bytes a frame, headless {speedup:F0} "
            + "times real time");
        return figures;

        // From the countdown's end, through the wheels and the win, to the "reset", which shows the next round's id.
        Timings TimeSpin()
        {
            var timings = new Timings();
            StakeEverySeat(table.Game);
            table.Server.Draw(table.Guide.Winning, multiplier: 3);
            table.RunUntil(() => table.Game.gameTime == 0);
            shown.Frame();
            var roundId = table.Game.table.roomIDTxt.Value;
            while (table.Game.table.roomIDTxt.Value == roundId)
            {
                if (timings.Count > LongestShowSeconds * FramesASecond)
                    throw new TimeoutException($"{room} had no new round {LongestShowSeconds} s after its countdown.");
                timings.Measure(shown.Frame);
            }

            table.Server.OpenNextRound();
            shown.Frame();
            return timings;
        }
    }

    /// <summary>A clear of every stake, and the frame that shows it, with the largest tray open.</summary>
    static double MeasureClear(GameWindow window)
    {
        using var shown = new ShownTable("QZ1", window);
        var table = shown.Table;
        table.Click("Open TRIPLE");
        table.RunUntil(() => table.Stage.Root.Find("TRIPLE tray") is { IsVisible: true } tray && !tray.IsTweening());

        var timings = new Timings();
        for (var i = 0; i < Clears; i++)
        {
            StakeEverySeat(table.Game);
            shown.Frame();
            timings.Measure(() =>
            {
                table.Game.SendClearRequest();
                shown.Frame();
            });
        }

        Console.WriteLine($"Clearing {table.Game.betButtons.Count} seats: {timings.Median:F2} ms");
        return timings.Median;
    }

    sealed record RoomFigures(double Floor, Timings Spin, double IdleBytes, double Speedup)
    {
        public double FrameRatio => Spin.WorstMedian(FramesASecond) / Floor;
        public double FrameP99Ratio => Spin.Percentile(0.99) / Floor;
    }

    /// <summary>A table that is drawn in the window at every step.</summary>
    sealed class ShownTable : IDisposable
    {
        readonly GameWindow window;
        readonly Renderer renderer;

        public ShownTable(string room, GameWindow window)
        {
            this.window = window;
            Table = Table.Join(room, RichBalance);
            renderer = new(Table.Stage);
        }

        public Table Table { get; }

        public void Invalidate() => renderer.Invalidate();

        public void Frame()
        {
            window.PollEvents(Table.Host.Input);
            Table.Host.Input.Clear();
            Table.Step();
            renderer.Draw(window.Surface, window.Viewport);
            window.PresentAndWait(renderer.Repainted);
        }

        public void Dispose()
        {
            renderer.Dispose();
            Table.Dispose();
        }
    }
}
