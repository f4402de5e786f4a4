namespace Quorvia.Desktop;

/// <summary>Runs a stage in a window, a frame for each picture of the display.</summary>
public sealed class MainLoop(GameWindow window, DesktopHost host, Stage stage) : IDisposable
{
    readonly Renderer renderer = new(stage);

    /// <summary>Returns when the stage has quit, which closing the window or <paramref name="stop"/> makes it do.</summary>
    public void Run(CancellationToken stop = default)
    {
        RunUntil(() => stop.IsCancellationRequested);
        stage.Quit();
    }

    /// <summary>Runs as <see cref="Run"/> does, but leaves the stage going when <paramref name="done"/> says so.</summary>
    public void RunUntil(Func<bool> done)
    {
        var due = host.Seconds;
        while (!stage.HasQuit && !done())
        {
            RunFrame();

            // Only a frame that is shown can wait for the display, and on some systems not even that does.
            var now = host.Seconds;
            due = Math.Max(due + window.RefreshSeconds, now);
            Thread.Sleep(TimeSpan.FromSeconds(due - now));
        }
    }

    /// <summary>One frame, with no pause after it. The stage steps even while nobody can see it.</summary>
    public void RunFrame()
    {
        window.PollEvents(host.Input);
        host.Web.Report();
        stage.Step();
        if (window.CloseRequested)
            stage.Quit();
        if (stage.HasQuit || !window.CanBeSeen)
        {
            // The window may be resized meanwhile, and its canvas replaced by a blank one.
            renderer.Invalidate();
            return;
        }

        renderer.Draw(window.Surface, window.Viewport);
        window.Present(renderer.Repainted);
    }

    public void Dispose() => renderer.Dispose();
}
