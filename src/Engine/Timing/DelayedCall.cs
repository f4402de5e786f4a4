/*
 * Makes a call once or at intervals.
 */
namespace Quorvia.Engine;

sealed class DelayedCall(Component owner, double delay, double? interval, Action call) : Job(owner, owner.Node)
{
    double due = owner.Stage.Time + delay;

    internal override void AdvanceFrame(Stage stage)
    {
        if (stage.Time + TimeTolerance < due)
            return;

        // With due 5, interval 1 and time 8, the next is due at 8, not 6.
        if (interval is { } seconds)
            due = Math.Max(due + seconds, stage.Time);
        else
            Cancel();

        call();
    }
}
