/*
 * Appends the node and the name of each callback to a list given by the caller, so that probes
 * sharing one list record their order across nodes.
 */
namespace Quorvia.Engine.Tests;

/// <summary>A component that writes down everything that the stage tells it.</summary>
public sealed class Probe(List<string> heard) : Component, IFrameListener, IFixedStepListener, IKeyListener
{
    public List<string> Heard => heard;
    public Action? Creating { get; init; }
    public Action? EachFrame { get; set; }

    public void OnFrame()
    {
        // Noted before the callback runs, so the frame is on record even if EachFrame throws.
        Note("frame");
        EachFrame?.Invoke();
    }

    public void OnFixedStep() => Note("fixed");
    public void OnKeyDown(Key key) => Note($"down {key}");
    public void OnKeyUp(Key key) => Note($"up {key}");

    protected override void OnCreated()
    {
        // Runs before the note, which lets a test change the tree while other components are still
        // being created.
        Creating?.Invoke();
        Note("created");
    }

    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnAppQuit() => Note("quit");

    void Note(string what) => heard.Add($"{Node} {what}");
}
