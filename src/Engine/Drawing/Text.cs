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
        {
            if (Style.Shadow is { } shadow)
                painter.Canvas.DrawText(blob, 0, layout.FontSize * ShadowShare, painter.Solid(shadow));
            if (Style.Outline is { } outline)
                painter.Canvas.DrawText(blob, 0, 0, painter.Solid(outline, layout.FontSize * OutlineShare));

            painter.Canvas.DrawText(blob, 0, 0, painter.Solid(color));
        }
    }

    protected override void OnDestroyed() => ForgetLayout();

    void ForgetLayout()
    {
        layout?.Dispose();
        layout = null;
    }
}
