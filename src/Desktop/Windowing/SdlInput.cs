/*
 * Translates one SDL event at a time into at most one engine event, plus a PointerLeft after a
 * touch is lifted. GameWindow.PollEvents passes on what it does not handle itself, and the results
 * join the caller's queue in the order SDL gave them. Read picks the engine event, with helpers
 * that return null for buttons and keys the engine does not know, so those are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvia.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
/// <remarks>SDL itself reports the first finger as a mouse, and releases every held key when the window loses the focus.</remarks>
static class SdlInput
{
    public static void Translate(in SDL_Event next, GameWindow window, Queue<InputEvent> input)
    {
        // The release is queued before the PointerLeft below, so a tap still ends where the finger
        // was.
        if (Read(next, window) is { } translated)
            input.Enqueue(translated);

        // A lifted finger hovers over nothing.
        if (next.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP && next.button.which == SDL_TOUCH_MOUSEID)
            input.Enqueue(new InputEvent.PointerLeft());
    }

    /// <summary>
    /// Positions go through the window's ToDesign, which uses its current viewport. The wheel's two
    /// axes become one number: y = 1 gives 1, and x = 1 gives -1, so a turn to the right counts
    /// like one downwards. A helper's null fails the case's guard and falls through to the last
    /// arm.
    /// </summary>
    static InputEvent? Read(SDL_Event next, GameWindow window) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.ToDesign(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ToButton(next.button.Button) is { } button =>
            new InputEvent.PointerPressed(window.ToDesign(next.button.x, next.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ToButton(next.button.Button) is { } button =>
            new InputEvent.PointerReleased(window.ToDesign(next.button.x, next.button.y), button),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerLeft(),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(next.wheel.y - next.wheel.x),
        SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(next.key.key) is { } key =>
            new InputEvent.KeyPressed(key, ToModifiers(next.key.mod), next.key.repeat),
        SDL_EventType.SDL_EVENT_KEY_UP when ToKey(next.key.key) is { } key => new InputEvent.KeyReleased(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text => new InputEvent.TextTyped(text),
        _ => null,
    };

    static PointerButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        _ => null,
    };

    /// <summary>
    /// Letters are mapped by their distance from A, so D gives Key.A + 3; this needs Key to list A
    /// to Z in order and without gaps.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        // Command means the Command key on macOS and Ctrl elsewhere, so shortcuts need only one
        // check.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & command) != 0 ? KeyModifiers.Command : KeyModifiers.None);
    }
}
