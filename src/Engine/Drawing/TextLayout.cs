/*
 * Turns a string into positioned glyph runs and underline bars, all worked out in the constructor.
 * ColoredText supplies the plain text and its colours, Fit breaks it into lines while shrinking
 * the font, and Shape and Underline then place each line. Line positions are indices into the
 * plain text, and one font object carries the fitted size from step to step. The owner disposes
 * the layout to free its blobs.
 */
namespace Quorvia.Engine;

/// <summary>A text broken into lines, shrunk until it fits its rectangle, and shaped for drawing.</summary>
sealed class TextLayout : IDisposable
{
    const float LinePitch = 1.25f;
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 6;
    const float UnderlineGap = 0.09f;
    const float UnderlineThickness = 0.08f;

    public TextLayout(string source, TextStyle style, SKRect box)
    {
        Box = box;
        var text = new ColoredText(source.Replace('\t', ' '), style);
        using var font = Fonts.Create(style.Weight, style.Size);
        var lines = Fit(text.Plain, font, style.Wraps, box);
        FontSize = font.Size;

        // Centring works from 0, which relies on a box whose middle is the origin.
        var top = style.AtTop ? box.Top : -Height(lines.Count, font) / 2;
        // Centres the capitals in a line as tall as the font: at size 20 with capitals of 14, the
        // baseline lies 17 below the top.
        var baseline = top + (font.Size + Fonts.CapHeight(font)) / 2;
        foreach (var line in lines)
        {
            var x = style.Align switch { Align.Left => box.Left, Align.Right => box.Right - line.Width, _ => -line.Width / 2 };
            Shape(text, line, font, new(x, baseline));
            if (style.Underlined)
                Underline(text.Plain.AsSpan(line.Start..line.End), font, new(x, baseline));
            baseline += font.Size * LinePitch;
        }
    }

    public SKRect Box { get; }
    public float FontSize { get; }
    public List<(SKTextBlob Blob, SKColor Color)> Runs { get; } = new(1);

    /// <summary>The underlines, one for each line that has ink.</summary>
    public List<SKRect> Bars { get; } = [];

    public static float NaturalWidth(string text, TextStyle style)
    {
        using var font = Fonts.Create(style.Weight, style.Size);
        return Break(text, font, float.MaxValue).Max(line => line.Width);
    }

    public void Dispose()
    {
        foreach (var run in Runs)
            run.Blob.Dispose();
    }

    /// <summary>
    /// The last line adds no gap: three lines at size 20 take 70.
    /// </summary>
    static float Height(int lines, SKFont font) => font.Size * (1 + (lines - 1) * LinePitch);

    /// <summary>
    /// Changes the caller's font, which keeps the final size. That can end just under the smallest,
    /// as 6.1 steps to 5.795, and the lines are then returned even if they overflow.
    /// </summary>
    static List<Line> Fit(string text, SKFont font, bool wraps, SKRect box)
    {
        while (true)
        {
            // Broken anew at each size, since smaller words can wrap elsewhere.
            var lines = Break(text, font, wraps ? box.Width : float.MaxValue);
            var fits = Height(lines.Count, font) <= box.Height;
            foreach (var line in lines)
                fits &= line.Width <= box.Width;
            if (fits || font.Size <= SmallestSize)
                return lines;

            font.Size *= ShrinkStep;
        }
    }

    static List<Line> Break(string text, SKFont font, float room)
    {
        List<Line> lines = new(1);
        // Going on while start equals the length gives an empty text one empty line, and a closing
        // newline a last empty one. The added 1 steps over the blank or newline at the break.
        for (var start = 0; start <= text.Length; start = lines[^1].End + 1)
        {
            var paragraphEnd = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
            var end = room == float.MaxValue ? paragraphEnd : WordEnd(start, paragraphEnd);
            // The first word is taken even when it is too wide, which leaves Fit to shrink it.
            // With room for two words, "aa bb cc" gives 0 to 5 and 6 to 8.
            while (end < paragraphEnd && Measure(start, WordEnd(end + 1, paragraphEnd)) <= room)
                end = WordEnd(end + 1, paragraphEnd);

            lines.Add(new(start, end, Measure(start, end)));
        }

        return lines;

        int WordEnd(int from, int limit) => text.IndexOf(' ', from, limit - from) is >= 0 and var blank ? blank : limit;

        float Measure(int from, int to) => font.MeasureText(text.AsSpan(from..to));
    }

    void Shape(ColoredText text, Line line, SKFont font, SKPoint origin)
    {
        for (var start = line.Start; start < line.End;)
        {
            var (color, spanEnd) = text.SpanAt(start);
            // A colour span can run past the line, so the run stops at whichever ends first.
            var run = text.Plain.AsSpan(start..Math.Min(spanEnd, line.End));
            if (SKTextBlob.Create(run, font, origin) is { } blob)
                Runs.Add((blob, color));

            origin.X += font.MeasureText(run);
            start += run.Length;
        }
    }

    /// <summary>The bar spans the ink rather than the advance, so that a lone digit gets a short, centred mark.</summary>
    void Underline(ReadOnlySpan<char> line, SKFont font, SKPoint origin)
    {
        font.MeasureText(line, out var ink);
        if (ink.IsEmpty)
            return;

        var top = origin.Y + font.Size * UnderlineGap;
        Bars.Add(new(origin.X + ink.Left, top, origin.X + ink.Right, top + font.Size * UnderlineThickness));
    }

    readonly record struct Line(int Start, int End, float Width);
}
