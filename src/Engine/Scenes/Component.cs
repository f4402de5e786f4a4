namespace Quorvia.Engine;

/// <summary>A piece of behaviour on a node. <see cref="Engine.Stage"/> tells the order of its lifecycle.</summary>
public abstract class Component
{
    bool created;
    bool active;
    bool started;
    bool destroyed;
    bool hasRoutines;

    public Node Node { get; internal set; } = null!;

    public Stage Stage => Node.Stage ?? throw new InvalidOperationException($"{Node} is not on a stage.");

    protected Host Host => Stage.Host;

    /// <summary>Runs a routine up to its first wait. It ends when this is hidden, and never starts while it is.</summary>
    public Job StartRoutine(Routine routine)
    {
        hasRoutines = true;
        return RoutineJob.Start(this, routine);
    }

    /// <summary>A delayed call. It comes even when this is hidden, but not once it is destroyed.</summary>
    public Job After(double seconds, Action call) => Stage.Scheduler.Add(new DelayedCall(this, seconds, null, call));

    public Job Every(double seconds, Action call) => Stage.Scheduler.Add(new DelayedCall(this, seconds, seconds, call));

    public void StopRoutines() => Stage.Scheduler.Cancel<RoutineJob>(this);

    public void CancelDelayedCalls() => Stage.Scheduler.Cancel<DelayedCall>(this);

    protected void Log(string line) => Host.Log.Write(line);

    protected void LogError(string line) => Host.Log.WriteError(line);

    /// <summary>The nearest component of a type on this node or its parents, which must exist.</summary>
    protected T InParents<T>() where T : class =>
        Node.GetInParents<T>() ?? throw new InvalidOperationException($"{Node} is not under a {typeof(T).Name}.");

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStarted() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnAppQuit() { }

    internal void Create()
    {
        if (created || destroyed)
            return;

        created = true;
        Run(static it => it.OnCreated());
    }

    internal void FollowVisibility()
    {
        if (hasRoutines && !destroyed && !Node.IsVisible)
            StopRoutines();
        if (!created || destroyed || active == Node.IsVisible)
            return;

        active = Node.IsVisible;
        if (active)
        {
            if (started)
                Stage.Listen(this);
            else
                Stage.QueueStart(this);

            Run(static it => it.OnEnabled());
        }
        else
        {
            Stage.StopListening(this);
            Run(static it => it.OnDisabled());
        }
    }

    internal void Start()
    {
        if (started || !active)
            return;

        started = true;
        Stage.Listen(this);
        Run(static it => it.OnStarted());
    }

    internal void Destroy()
    {
        FollowVisibility();
        if (created && !destroyed)
            Run(static it => it.OnDestroyed());

        destroyed = true;
    }

    internal void Quit() => Run(static it => it.OnAppQuit());

    void Run(Action<Component> step) => Node.Stage?.Guard(this, step);
}
