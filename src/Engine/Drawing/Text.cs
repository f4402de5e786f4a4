/*
 * Keeps a TextLayout between draws and paints its glyph runs and underlines in layers. The layout
 * is made at the first draw that has text, and again when the box differs. A changed Value or
 * Style drops it, as does OnDestroyed, which disposes its blobs.
 */
namespace Quorvia.Engine;

/// <summary>Draws lines of text inside its node's rectangle.</summary>
public sealed class Text(TextStyle style, string value = "") : Graphic
{
    const float OutlineShare = 0.14f;
    const float ShadowShare = 0.06f;

    TextLayout? layout;

    public string Value
    {
        get;
        set
        {
            if (Change(ref field, value))
                ForgetLayout();
        }
    } = value;

    public TextStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value))
                ForgetLayout();
        }
    } = style;

    public SKColor Color
    {
        get => Style.Color;
        // The layout's runs carry their colours, so a new colour costs a new layout; an equal one
        // hands back the same Style.
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The width of the longest line at the style's full size.</summary>
    public float PreferredWidth => TextLayout.NaturalWidth(Value, Style);

    /// <summary>Tails and accents reach beyond a tight rectangle.</summary>
    protected internal override float Bleed => Style.Size * 0.25f;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Value.Length == 0)
            return;

        if (layout?.Box != box)
        {
            ForgetLayout();
            layout = new(Value, Style, box);
        }

        foreach (var (blob, color) in layout.Runs)
            DrawLayers(painter, layout.FontSize, color, blob, default);
        foreach (var bar in layout.Bars)
            DrawLayers(painter, layout.FontSize, Style.Color, null, bar);
    }

    /// <summary>Draws a run of glyphs, or else a bar, over its shadow and outline.</summary>
    void DrawLayers(Painter painter, float fontSize, SKColor color, SKTextBlob? blob, SKRect bar)
    {
        // Painted back to front: shadow, outline, fill. The shares apply to the fitted size, so at
        // 50 the shadow drops 3 and the outline is 7 wide.
        if (Style.Shadow is { } shadow)
            Draw(painter.Solid(shadow), fontSize * ShadowShare);
        if (Style.Outline is { } outline)
            Draw(painter.Solid(outline, fontSize * OutlineShare), 0);

        Draw(painter.Solid(color), 0);

        void Draw(SKPaint paint, float down)
        {
            // The layout has already placed the glyphs within the blob, so only the shadow's drop
            // is added.
            if (blob is not null)
                painter.Canvas.DrawText(blob, 0, down, paint);
            else
                painter.Canvas.DrawRoundRect(bar.Left, bar.Top + down, bar.Width, bar.Height, bar.Height / 2, bar.Height / 2, paint);
        }
    }

    protected override void OnDestroyed() => ForgetLayout();

    void ForgetLayout()
    {
        layout?.Dispose();
        layout = null;
    }
}
