/*
 * Maps a string and two indexes to places on screen, and a pointer position back to an index.
 * InputField owns the text and hands it over through Show; drawing and hit testing then use the
 * same font and TextStart, so a click finds the character seen there.
 */
namespace Quorvia.Engine;

/// <summary>Draws the text, selection and caret of an input field, scrolled so that the caret stays in view.</summary>
public sealed class FieldText(TextStyle style, string placeholder = "") : Graphic
{
    const float CaretWidth = 2.5f;
    const byte PlaceholderAlpha = 150;
    static readonly SKColor SelectionColor = new(70, 140, 255, 120);

    string text = "";
    int caret;
    int anchor;

    internal bool CaretShown { get; set => Change(ref field, value); }

    /// <summary>
    /// Both indexes must lie between 0 and the length of the shown text, because Width slices by
    /// them.
    /// </summary>
    internal void Show(string shown, int caretIndex, int anchorIndex)
    {
        (text, caret, anchor) = (shown, caretIndex, anchorIndex);
        Invalidate();
    }

    internal int IndexAt(Vector2 worldPoint)
    {
        using var font = Fonts.Create(style.Weight, style.Size);
        var x = Node.FromWorld(worldPoint).X - TextStart(font);
        return Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Width(font, index) - x));
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        using var font = Fonts.Create(style.Weight, style.Size);
        var (start, reach) = (TextStart(font), style.Size * 0.6f);
        var (caretX, anchorX) = (start + Width(font, caret), start + Width(font, anchor));
        var color = text.Length > 0 ? style.Color : style.Color.WithAlpha(PlaceholderAlpha);

        painter.Canvas.Save();
        painter.Canvas.ClipRect(box);
        painter.Canvas.DrawRect(new SKRect(caretX, -reach, anchorX, reach).Standardized, painter.Solid(SelectionColor));
        painter.Canvas.DrawText(
            text.Length > 0 ? text : placeholder, start, Fonts.CapHeight(font) / 2, SKTextAlign.Left, font, painter.Solid(color));
        if (CaretShown)
            painter.Canvas.DrawRect(new SKRect(caretX, -reach, caretX + CaretWidth, reach), painter.Solid(style.Color));
        painter.Canvas.Restore();
    }

    float Width(SKFont font, int characters) => font.MeasureText(text.AsSpan(0, characters));

    float TextStart(SKFont font)
    {
        var (room, whole) = (Node.Size.X - CaretWidth, Width(font, text.Length));
        // Text is shifted left by as much as the part before the caret exceeds the room. At width
        // 200 with 250 units before the caret, room is 197.5, the start is -100 - 52.5 = -152.5,
        // and the caret at 97.5 just fits inside the right edge.
        return style.Align == Align.Centre && whole < room
            ? -whole / 2
            : -Node.Size.X / 2 - Math.Max(0, Width(font, caret) - room);
    }
}
