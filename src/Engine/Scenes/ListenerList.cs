/*
 * Calls listeners through the stage's guard; Remove only blanks a slot, so indexes hold during a
 * call, and Call closes the gaps after its loop.
 */
namespace Quorvia.Engine;

/// <summary>Listeners of one kind, which may come and go while they are being called.</summary>
sealed class ListenerList<T>(Stage stage) where T : class
{
    readonly List<T?> listeners = [];
    bool hasGaps;

    public void Add(Component component)
    {
        if (component is T listener)
            listeners.Add(listener);
    }

    public void Remove(Component component)
    {
        if (component is T listener && listeners.IndexOf(listener) is >= 0 and var index)
            (listeners[index], hasGaps) = (null, true);
    }

    public void Call(Action<T> call)
    {
        // The count is taken once, so a listener added during the calls is first called the next
        // time.
        for (int i = 0, count = listeners.Count; i < count; i++)
            if (listeners[i] is { } listener)
                stage.Guard(listener, call);

        if (hasGaps)
            listeners.RemoveAll(static listener => listener is null);
        hasGaps = false;
    }
}
