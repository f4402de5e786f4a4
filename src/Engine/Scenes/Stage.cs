namespace Quorvia.Engine;

/// <summary>The running tree of nodes and the main loop's work on it.</summary>
/// <remarks>
/// A component is <b>created</b> when its node joins the stage, shown or not; <b>enabled</b> each time it becomes
/// visible, after everything that joined with it is created; <b>started</b> once, before its first input, fixed step
/// or frame; <b>disabled</b> each time it is hidden and before it is <b>destroyed</b>. All hear of the <b>app quit</b>.
/// One <see cref="Step"/> runs: the scene change, input, the fixed steps that are due, the frame listeners, and then
/// routines, delayed calls and tweens.
/// </remarks>
public sealed class Stage
{
    public const double FixedStepSeconds = 0.02;

    /// <summary>After a long frame the fixed steps do not catch up beyond this.</summary>
    const double LongestFixedStepBacklog = 5 * FixedStepSeconds;

    readonly ListenerList<IFrameListener> frameListeners;
    readonly ListenerList<IFixedStepListener> fixedStepListeners;
    readonly Queue<Component> unstarted = [];
    readonly Dictionary<Type, Component> singles = [];
    readonly double startedAt;
    double fixedStepBacklog;
    List<Component>? awaitingCreation;
    Node? scene;
    SceneLoading? loading;

    public Stage(Host host)
    {
        Host = host;
        startedAt = host.Seconds;
        (frameListeners, fixedStepListeners, KeyListeners) = (new(this), new(this), new(this));
        Scheduler = new(this);
        Input = new(this);
        Root.Settle(this);
    }

    public Host Host { get; }
    public Node Root { get; } = new("Stage", Area.Screen);
    public InputRouter Input { get; }

    /// <summary>Game time: the seconds from the app's start to the start of this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real time: the seconds from the app's start to this very moment.</summary>
    public double RealTime => Host.Seconds - startedAt;

    public float FrameSeconds { get; private set; }
    public long Frame { get; private set; }
    public bool HasQuit { get; private set; }

    internal Scheduler Scheduler { get; }
    internal ListenerList<IKeyListener> KeyListeners { get; }

    /// <summary>Grows whenever the picture may have changed.</summary>
    internal long Revision { get; private set; }

    /// <summary>Grows whenever a node is added, moved to another parent, shown, hidden or destroyed.</summary>
    internal long Arrangement { get; private set; }

    public void Step()
    {
        if (HasQuit)
            return;

        var now = RealTime;
        fixedStepBacklog = Math.Min(fixedStepBacklog + now - Time, LongestFixedStepBacklog);
        (FrameSeconds, Time) = ((float)(now - Time), now);
        Frame++;

        Guard(this, static stage => stage.AdvanceSceneLoading());
        StartNewcomers();
        Input.Dispatch();
        for (; fixedStepBacklog >= FixedStepSeconds; fixedStepBacklog -= FixedStepSeconds)
        {
            StartNewcomers();
            fixedStepListeners.Call(static listener => listener.OnFixedStep());
            Scheduler.AdvanceFixedStep();
        }

        StartNewcomers();
        frameListeners.Call(static listener => listener.OnFrame());
        Scheduler.AdvanceFrame();
        StartNewcomers();
    }

    /// <summary>Destroys the present scene and shows another at once.</summary>
    public void ShowScene(Node next)
    {
        scene?.Destroy();
        scene = next;
        Root.AddChild(next);
    }

    public SceneLoading LoadScene(Func<Node> build) => loading = new(build);

    public void KeepAcrossScenes(Node node) => node.SetParent(Root, keepPlace: true);

    /// <summary>The one component of a type on this stage.</summary>
    public T Single<T>() where T : Component
    {
        if (!singles.TryGetValue(typeof(T), out var single) || single.Node.Stage is null)
            singles[typeof(T)] = single = Root.FindAll<T>().First();

        return (T)single;
    }

    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        foreach (var component in Root.FindAll<Component>().ToList())
            component.Quit();
    }

    /// <summary>Calls each handler; one that fails is logged and does not keep the others from running.</summary>
    public void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler, static call => call());
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(argument, handler);
    }

    internal bool Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
            return true;
        }
        catch (Exception failure)
        {
            Host.Log.WriteError(failure.ToString());
            return false;
        }
    }

    internal void NoteChanged() => Revision++;

    internal void NoteRearranged() => (Revision, Arrangement) = (Revision + 1, Arrangement + 1);

    /// <summary>What is shown or added during a creation is enabled only when the outermost creation is over.</summary>
    internal void CreateAndEnable(List<Component> affected)
    {
        var outer = awaitingCreation;
        var newcomers = affected.Count;
        awaitingCreation ??= affected;
        for (var i = 0; i < newcomers; i++)
            affected[i].Create();

        awaitingCreation = outer;
        if (outer is not null)
            outer.AddRange(affected);
        else
            affected.ForEach(static component => component.FollowVisibility());
    }

    internal void QueueStart(Component component) => unstarted.Enqueue(component);

    internal void Listen(Component component)
    {
        frameListeners.Add(component);
        fixedStepListeners.Add(component);
        KeyListeners.Add(component);
    }

    internal void StopListening(Component component)
    {
        frameListeners.Remove(component);
        fixedStepListeners.Remove(component);
        KeyListeners.Remove(component);
    }

    internal void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    void AdvanceSceneLoading()
    {
        // Taken off first, so that a scene that fails to build is not tried again in every frame.
        (var pending, loading) = (loading, null);
        if (pending?.Advance() is { } next)
            ShowScene(next);
        else
            loading = pending;
    }
}
