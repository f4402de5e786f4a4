namespace Quorvia.Engine;

/// <summary>Swallows the pointer over its rectangle while it is shown.</summary>
public sealed class Blocker : Control;
