/*
 * Keeps the jobs that the stage advances in fixed steps and frames. Ended jobs are passed over and
 * leave the list only after a frame's advance.
 */
namespace Quorvia.Engine;

/// <summary>Advances the running jobs in the order they were started. A job that fails is logged and ends.</summary>
sealed class Scheduler(Stage stage)
{
    readonly List<Job> jobs = [];

    public T Add<T>(T job) where T : Job
    {
        jobs.Add(job);
        return job;
    }

    public bool Has<T>(object owner) where T : Job
    {
        // Ended jobs can still be listed here, so IsRunning is checked too.
        foreach (var job in jobs)
            if (job is T { IsRunning: true } && job.Owner == owner)
                return true;

        return false;
    }

    public void Cancel<T>(object owner) where T : Job
    {
        foreach (var job in jobs)
            if (job is T && job.Owner == owner)
                job.Cancel();
    }

    public void AdvanceFixedStep() => Advance(static step => step.Job.AdvanceFixedStep(step.Stage));

    public void AdvanceFrame()
    {
        Advance(static step => step.Job.AdvanceFrame(step.Stage));
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    void Advance(Action<(Job Job, Stage Stage)> advance)
    {
        // The count is taken once, so a job added by a running job waits for the next advance; a
        // foreach would throw when the list grew.
        for (int i = 0, count = jobs.Count; i < count; i++)
            if (jobs[i].IsRunning && !stage.Guard((jobs[i], stage), advance))
                jobs[i].Cancel();
    }
}
