namespace Quorvia.Engine;

/// <summary>Something that goes on over several frames: a routine, a delayed call or a tween.</summary>
public abstract class Job
{
    /// <summary>Sums of frame times fall a hair short of round numbers.</summary>
    private protected const double TimeTolerance = 1e-9;

    bool ended;

    private protected Job(object owner, Node node) => (Owner, Node) = (owner, node);

    public bool IsRunning => !ended && Node.Stage is not null;

    internal object Owner { get; }
    private protected Node Node { get; }

    public void Cancel() => ended = true;

    internal abstract void AdvanceFrame(Stage stage);

    internal virtual void AdvanceFixedStep(Stage stage) { }
}
