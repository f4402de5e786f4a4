namespace Quorvia.Engine;

/// <summary>A gradual change of a node. It goes on while the node is hidden; an endless one rests then.</summary>
public sealed class Tween : Job
{
    readonly double startedAt;
    readonly double seconds;
    readonly Action<double> apply;
    Easing easing;
    Repeat repeat;
    Action? completed;

    internal Tween(Node node, Stage stage, double seconds, Action<double> apply) : base(node, node) =>
        (startedAt, this.seconds, this.apply) = (stage.Time, seconds, apply);

    enum Repeat { Once, Loop, BackAndForth, RunOn }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Starts again from the beginning, without end.</summary>
    public Tween Looping() => Repeating(Repeat.Loop);

    public Tween BackAndForth() => Repeating(Repeat.BackAndForth);

    /// <summary>Called at the end, unless the tween is cancelled first.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Lets the progress grow past 1, without end.</summary>
    internal Tween RunningOn() => Repeating(Repeat.RunOn);

    internal override void AdvanceFrame(Stage stage)
    {
        if (repeat != Repeat.Once && !Node.IsVisible)
            return;

        var passes = seconds > 0 ? (stage.Time - startedAt) / seconds : 1;
        if (repeat == Repeat.Once && passes + TimeTolerance >= 1)
        {
            apply(1);
            Cancel();
            stage.Raise(completed);
            return;
        }

        apply(repeat switch
        {
            Repeat.RunOn => passes,
            Repeat.BackAndForth => easing.At((float)(1 - Math.Abs(passes % 2 - 1))),
            _ => easing.At((float)(passes % 1)),
        });
    }

    Tween Repeating(Repeat how)
    {
        repeat = how;
        return this;
    }
}
