namespace Quorvia.Bench;

/// <summary>Times the client on a hand-stepped clock. A frame is one step and its drawing, until the GPU has finished.</summary>
static class SpeedBench
{
    const int RichBalance = 10_000_000;
    const int FloorFrames = 200;
    const int SpinFrames = 360;
    const int IdleFrames = 1200;
    const int Clears = 30;
    const int SimulatedSeconds = 1800;

    public static (string, double)[] Run()
    {
        using var window = Floor.OpenWindow();
        using var floor = new Floor(window);
        floor.Measure(FloorFrames);

        var rooms = GameCatalog.All.Select(game => Measure(game.Room, window, floor)).ToList();

        // The floor is slower while the machine is busy, which would flatter the client, so its best run counts.
        var floorMedian = rooms.Min(room => room.Floor);
        return
        [
            ("frame_ratio", rooms.Max(room => room.Spin.Median) / floorMedian),
            ("frame_p99_ratio", rooms.Max(room => room.Spin.Percentile(0.99)) / floorMedian),
            ("clear_ratio", MeasureClear() / floorMedian),
            ("idle_bytes_per_frame", rooms.Max(room => room.IdleBytes)),
            ("simulation_speedup", rooms.Min(room => room.Speedup)),
        ];
    }

    public static void StakeEverySeat(Game game) => game.Book.Place([.. game.betButtons.Keys], game.curChip);

    static RoomFigures Measure(string room, GameWindow window, Floor floor)
    {
        using var table = Table.Join(room, RichBalance);
        using var renderer = new Renderer(table.Stage);

        // The first spin compiles the shaders and the code; the second is the one that counts.
        TimeSpin();
        var floorMedian = floor.Measure(FloorFrames).Median;
        renderer.Invalidate();
        var spin = TimeSpin();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < IdleFrames; i++)
            Frame();
        var idleBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)IdleFrames;

        var clock = Stopwatch.StartNew();
        table.Run(SimulatedSeconds);
        var speedup = SimulatedSeconds / clock.Elapsed.TotalSeconds;

        Console.WriteLine($"{room}: floor {floorMedian:F2} ms, spinning {spin.Median:F2} ms (99th percentile {spin.Percentile(0.99):F2}), "
            + $"idle {idleBytes:F0} bytes a frame, headless {speedup:F0} times real time");
        return new(floorMedian, spin, idleBytes, speedup);

        Timings TimeSpin()
        {
            var timings = new Timings();
            StakeEverySeat(table.Game);
            table.Server.Draw(table.Guide.Winning, multiplier: 3);
            table.RunUntil(() => table.Game.gameTime == 0);
            Frame();
            for (var frame = 0; frame < SpinFrames; frame++)
                timings.Measure(Frame);

            table.Server.OpenNextRound();
            Frame();
            return timings;
        }

        void Frame()
        {
            window.PollEvents(table.Host.Input);
            table.Host.Input.Clear();
            table.Step();
            renderer.Draw(window.Canvas, window.Viewport);
            window.PresentAndWait(renderer.Repainted);
        }
    }

    static double MeasureClear()
    {
        using var table = Table.Join("QZ1", RichBalance);
        var timings = new Timings();
        for (var i = 0; i < Clears; i++)
        {
            StakeEverySeat(table.Game);
            timings.Measure(table.Game.SendClearRequest);
        }

        Console.WriteLine($"Clearing {table.Game.betButtons.Count} seats: {timings.Median:F2} ms");
        return timings.Median;
    }

    sealed record RoomFigures(double Floor, Timings Spin, double IdleBytes, double Speedup);
}
