namespace Quorvia.Engine;

/// <summary>Hands the host's queued input to controls and key listeners, and keeps the selection.</summary>
public sealed class InputRouter
{
    readonly Stage stage;
    readonly PointerTracker pointer;
    readonly HashSet<Key> down = [];
    readonly HashSet<Key> pressedThisFrame = [];
    readonly Action<InputEvent> handle;

    internal InputRouter(Stage stage) => (this.stage, pointer, handle) = (stage, new(stage), Handle);

    /// <summary>The control that takes the keyboard. One that is hidden loses the selection.</summary>
    public Control? Selected { get; private set; }

    /// <summary>The key is down, or was for a moment within this frame.</summary>
    public bool IsHeld(Key key) => down.Contains(key) || pressedThisFrame.Contains(key);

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
            case InputEvent.TextTyped(var text) when Selected is InputField { Interactable: true } field:
                field.Type(text);
                break;
        }
    }

    void Press(InputEvent.KeyPressed pressed)
    {
        if (Selected is { Interactable: true })
            Selected.OnKey(pressed.Key, pressed.Modifiers);
        if (pressed.IsRepeat)
            return;

        down.Add(pressed.Key);
        pressedThisFrame.Add(pressed.Key);
        stage.KeyListeners.Call(listener => listener.OnKeyDown(pressed.Key));
    }

    void Release(Key key)
    {
        if (down.Remove(key))
            stage.KeyListeners.Call(listener => listener.OnKeyUp(key));
    }
}
