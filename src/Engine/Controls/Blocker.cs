namespace Quorvia.Engine;

/// <summary>While it is shown, keeps the pointer and the keyboard from whatever lies beneath its rectangle.</summary>
public sealed class Blocker : Control;
