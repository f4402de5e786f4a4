namespace Quorvia.Engine;

/// <summary>The keys that the app tells apart. Typed characters arrive as text instead.</summary>
public enum Key
{
    None, Escape, Return, KeypadEnter, Tab, Space, Backspace, Delete, Home, End, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>The modifiers held with a key; <see cref="Command"/> is Control, or the command key of a Mac.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Command = 2 }
