namespace Quorvia.Engine;

/// <summary>Draws a sprite over its node's rectangle: stretched, nine-sliced or filled like a clock face.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    const float TwelveOClock = -90;

    readonly ScaledCopy copy = new();
    SKPath? wedge;
    (float Radius, float Fill) wedgeShape;

    /// <summary>Nothing is drawn without one.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>The tint, which multiplies the sprite's colours.</summary>
    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>The width of the border that keeps its size while the middle stretches; 0 stretches everything.</summary>
    public int Slice { get; init; }

    /// <summary>The share that is drawn, clockwise from the top.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Set for a round picture that turns, so that less of the screen is repainted.</summary>
    public bool Round { get; init; }

    /// <summary>Set for a large picture that is see-through only this near its edge, so that what it hides is not drawn.</summary>
    public float? SolidWithin { get; set; }

    protected internal override bool IsRound => Round;

    protected internal override float? OpaqueInset =>
        Color.Alpha < byte.MaxValue || FillAmount < 1 || Sprite is null ? null : Sprite.IsOpaque ? 0 : SolidWithin;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Sprite?.ImageFor(painter) is not { } image || FillAmount <= 0)
            return;

        if (FillAmount < 1)
            painter.Canvas.ClipPath(Wedge(box.Width + box.Height), antialias: true);

        var scale = box.Width * painter.PixelsPerUnit / image.Width;
        if (Round && painter.SamplesTurned)
            image = Sprite.Reduced(image, ref scale);

        var sampling = Sprite.SamplingAt(scale);
        if (copy.TryDraw(painter, image, box, Slice, sampling, Color))
            return;

        if (Slice > 0)
            ScaledCopy.Stretch(painter.Canvas, image, box, Slice, sampling, painter.Tinted(Color));
        else
            painter.DrawImage(image, box, sampling, Color, Round);
    }

    protected override void OnDestroyed()
    {
        wedge?.Dispose();
        copy.Dispose();
    }

    /// <summary>Kept, because a fill changes far less often than something beside it is repainted.</summary>
    SKPath Wedge(float radius)
    {
        if (wedge is null || wedgeShape != (radius, FillAmount))
        {
            wedge?.Dispose();
            (wedge, wedgeShape) = (Shapes.Sector(0, radius, TwelveOClock, 360 * FillAmount), (radius, FillAmount));
        }

        return wedge;
    }
}
