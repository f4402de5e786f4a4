using System.Text.RegularExpressions;

namespace Quorvia.Engine;

/// <summary>A text without its colour tags, and the colour in force from each index on.</summary>
sealed class ColoredText
{
    static readonly Regex Tag = new("<color=(?<color>blue|#[0-9a-fA-F]{6})>|</color>");

    readonly List<(int Start, SKColor Color)> spans;

    public ColoredText(string source, TextStyle style)
    {
        spans = [(0, style.Color)];
        Plain = style.ColorTags ? StripTags(source, style.Color) : source;
    }

    public string Plain { get; }

    /// <summary>The colour at an index, and the index at which it ends.</summary>
    public (SKColor Color, int End) SpanAt(int index)
    {
        var span = spans.Count - 1;
        while (spans[span].Start > index)
            span--;

        return (spans[span].Color, span + 1 < spans.Count ? spans[span + 1].Start : Plain.Length);
    }

    string StripTags(string source, SKColor plainColor)
    {
        var removed = 0;
        return Tag.Replace(source, tag =>
        {
            var color = tag.Groups["color"].Value switch { "" => plainColor, "blue" => SKColors.Blue, var hex => SKColor.Parse(hex) };
            spans.Add((tag.Index - removed, color));
            removed += tag.Length;
            return "";
        });
    }
}
