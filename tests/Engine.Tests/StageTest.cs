/*
 * Gives each test a Stage on a headless host whose clock moves only when the test says so. Step
 * advances that clock and runs one frame; Run and Send are built on it. A test that provokes
 * errors must call ClaimErrors, because Dispose, which xUnit calls after each test, fails on any
 * left in the log.
 */
using Quorvia.Engine.Headless;

namespace Quorvia.Engine.Tests;

/// <summary>An empty stage on the headless host. A test fails if it leaves an error in the log unclaimed.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly TextStyle Lettering = new(30, SKColors.White);

    /// <summary>
    /// Property initialisers run before the constructor's body, so Host exists by now.
    /// </summary>
    protected StageTest() => Stage = new(Host);

    protected HeadlessHost Host { get; } = new();
    protected Stage Stage { get; }
    protected Node Root => Stage.Root;

    public void Dispose()
    {
        // Comes before the assertion, so the host is released even when that fails.
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.Errors);
    }

    protected void Step(double seconds = 1.0 / 60)
    {
        Host.Advance(seconds);
        Stage.Step();
    }

    protected void Run(double seconds, int fps = 60)
    {
        // Rounded, so that a product such as 1.01 * 100 gives 101 frames despite floating-point
        // error.
        for (var frame = 0; frame < Math.Round(seconds * fps); frame++)
            Step(1.0 / fps);
    }

    /// <summary>Delivers all the events within one frame.</summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Host.Input.Enqueue(input);
        Step();
    }

    protected static InputEvent[] Click(float x, float y, PointerButton button = PointerButton.Left) =>
        [new InputEvent.PointerPressed(new(x, y), button), new InputEvent.PointerReleased(new(x, y), button)];

    protected Probe AddProbe(string name = "probe") => Root.AddChild(name).Add(new Probe([]));

    protected void ClaimErrors(int count)
    {
        Assert.Equal(count, Host.Log.Errors.Count);
        Host.Log.Errors.Clear();
    }
}
