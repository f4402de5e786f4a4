namespace Quorvia.Engine;

/// <summary>The four looks of a control.</summary>
public enum Shade { Normal, Hover, Pressed, Disabled }
