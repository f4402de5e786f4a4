namespace Quorvia.Engine;

/// <summary>A button of the pointer; a touch is the left one.</summary>
public enum PointerButton { Left, Right }

/// <summary>One thing that the player did. Points are in design units from the centre of the screen, y up.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    public sealed record PointerPressed(Vector2 Point, PointerButton Button) : InputEvent;

    public sealed record PointerReleased(Vector2 Point, PointerButton Button) : InputEvent;

    /// <summary>The pointer left the window, or the finger was lifted.</summary>
    public sealed record PointerLeft : InputEvent;

    /// <summary>Notches of the wheel; positive scrolls towards the start.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
