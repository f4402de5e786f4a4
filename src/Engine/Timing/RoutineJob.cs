/*
 * Runs a routine, and the routines it waits for, as a stack of which only the top advances. Start
 * runs it up to its first wait at once; the scheduler's frames and fixed steps then resume it
 * whenever a wait is over, until the stack is empty.
 */
namespace Quorvia.Engine;

sealed class RoutineJob : Job
{
    readonly Stack<Routine> routines = [];
    WaitKind waitingFor;
    double due;
    long waitingSinceFrame;

    RoutineJob(Component owner, Routine routine) : base(owner, owner.Node) => routines.Push(routine);

    public static Job Start(Component owner, Routine routine)
    {
        var stage = owner.Stage;
        var job = stage.Scheduler.Add(new RoutineJob(owner, routine));
        // A hidden owner or a failure before the first wait yields an ended job.
        if (!owner.Node.IsVisible || !stage.Guard(job, started => started.Resume(stage, stage.Time)))
            job.Cancel();

        return job;
    }

    internal override void AdvanceFrame(Stage stage)
    {
        // A frame wait begun earlier in this same frame holds until the next.
        if (waitingFor == WaitKind.Frame && stage.Frame > waitingSinceFrame)
            Resume(stage, stage.Time);

        // A slow frame can cover several waits.
        while (IsRunning && IsDue(stage))
            Resume(stage, due);
    }

    internal override void AdvanceFixedStep(Stage stage)
    {
        if (waitingFor == WaitKind.FixedStep)
            Resume(stage, stage.Time);
    }

    bool IsDue(Stage stage) => waitingFor switch
    {
        WaitKind.GameTime => stage.Time + TimeTolerance >= due,
        WaitKind.RealTime => stage.RealTime + TimeTolerance >= due,
        _ => false,
    };

    /// <summary>
    /// The next wait counts from now: resumed for a due time of 1.0, a wait of 0.5 falls due at
    /// 1.5.
    /// </summary>
    void Resume(Stage stage, double now)
    {
        while (IsRunning && routines.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                routines.Pop();
            }
            else if (routine.Current.Inner is { } inner)
            {
                routines.Push(inner);
            }
            else
            {
                (waitingFor, due, waitingSinceFrame) = (routine.Current.Kind, now + routine.Current.Duration, stage.Frame);
                return;
            }
        }

        Cancel();
    }
}
