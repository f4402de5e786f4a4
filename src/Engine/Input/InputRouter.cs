namespace Quorvia.Engine;

/// <summary>Hands the host's queued input to controls and key listeners, and keeps the selection.</summary>
public sealed class InputRouter
{
    readonly Stage stage;
    readonly PointerTracker pointer;
    readonly HashSet<Key> down = [];
    readonly HashSet<Key> pressedThisFrame = [];
    readonly HashSet<Key> swallowed = [];
    readonly Action<InputEvent> handle;

    internal InputRouter(Stage stage) => (this.stage, pointer, handle) = (stage, new(stage), Handle);

    /// <summary>The control that takes the keyboard. One that is hidden loses the selection; one that is covered waits.</summary>
    public Control? Selected { get; private set; }

    Control? KeyTarget => Selected is { Interactable: true } control && !control.Node.IsCovered() ? control : null;

    /// <summary>The key is down, or was for a moment within this frame.</summary>
    public bool IsHeld(Key key) => down.Contains(key) || pressedThisFrame.Contains(key);

    /// <summary>Says that a press has had its effect, so that no listener hears of its release.</summary>
    public void SwallowRelease(Key key) => swallowed.Add(key);

    /// <summary>A press on a cover leaves the selection beneath it, so that typing goes on when the cover has gone.</summary>
    internal void SelectByPointer(Control? pressed)
    {
        if (pressed is not (Blocker or Button { LeavesSelection: true }))
            Select(pressed is { TakesSelection: true, Interactable: true } ? pressed : null, byPointer: true);
    }

    internal void Select(Control? control, bool byPointer)
    {
        (var previous, Selected) = (Selected, control);
        if (previous != control)
            previous?.OnDeselected();

        control?.OnSelected(byPointer);
    }

    internal void Dispatch()
    {
        pressedThisFrame.Clear();
        while (!stage.HasQuit && stage.Host.Input.TryDequeue(out var input))
        {
            stage.Guard(input, handle);
            stage.StartNewcomers();
        }

        pointer.FollowScene();
    }

    void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var point):
                pointer.Move(point);
                break;
            case InputEvent.PointerPressed(var point, var button):
                pointer.Press(point, button);
                break;
            case InputEvent.PointerReleased(var point, var button):
                pointer.Release(point, button);
                break;
            case InputEvent.PointerLeft:
                pointer.Leave();
                break;
            case InputEvent.WheelTurned(var notches):
                pointer.Scroll(notches);
                break;
            case InputEvent.KeyPressed pressed:
                Press(pressed);
                break;
            case InputEvent.KeyReleased(var key):
                Release(key);
                break;
            case InputEvent.TextTyped(var text) when KeyTarget is InputField field:
                field.Type(text);
                break;
        }
    }

    void Press(InputEvent.KeyPressed pressed)
    {
        KeyTarget?.OnKey(pressed.Key, pressed.Modifiers);
        if (pressed.IsRepeat)
            return;

        down.Add(pressed.Key);
        pressedThisFrame.Add(pressed.Key);
        TellListeners(listener => listener.OnKeyDown(pressed.Key));
    }

    void Release(Key key)
    {
        if (down.Remove(key) && !swallowed.Remove(key))
            TellListeners(listener => listener.OnKeyUp(key));
    }

    void TellListeners(Action<IKeyListener> tell) => stage.KeyListeners.Call(listener =>
    {
        if (listener.HearsWhenCovered || !((Component)listener).Node.IsCovered())
            tell(listener);
    });
}
