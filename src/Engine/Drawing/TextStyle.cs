namespace Quorvia.Engine;

/// <summary>Where lines stand across a text's rectangle.</summary>
public enum Align { Left, Centre, Right }

/// <summary>How a text looks. Its size is the largest it takes: it shrinks rather than overflow its rectangle.</summary>
public sealed record TextStyle(float Size, SKColor Color, Align Align = Align.Centre)
{
    public Weight Weight { get; init; } = Weight.Bold;

    /// <summary>The lines start at the top of the rectangle instead of standing in its middle.</summary>
    public bool AtTop { get; init; }

    public bool Wraps { get; init; }
    public SKColor? Outline { get; init; }
    public SKColor? Shadow { get; init; }

    /// <summary>A bar under the ink of each line, in the text's colour, shadow and outline.</summary>
    public bool Underlined { get; init; }

    /// <summary>Reads <c>&lt;color=blue&gt;</c> and <c>&lt;/color&gt;</c> as tags. Never set it for text from outside.</summary>
    public bool ColorTags { get; init; }
}
