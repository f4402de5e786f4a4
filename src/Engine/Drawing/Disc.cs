namespace Quorvia.Engine;

/// <summary>A round face made of many nodes that never change, painted once and then turned as a single picture.</summary>
/// <param name="content">A tree of its own, on no stage, as large as this graphic's node.</param>
public sealed class Disc(Node content) : Graphic
{
    /// <summary>A picture loses sharpness when it is drawn turned, so it is painted finer than the screen.</summary>
    const float Oversampling = 1.25f;

    /// <summary>Fineness goes up in steps, so that a disc that grows is not painted anew in every frame.</summary>
    const float FinenessStep = 0.125f;

    SKImage? picture;
    float fineness;

    public Node Content => content;

    protected internal override float Bleed => 2;
    protected internal override bool IsRound => true;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        box.Inflate(Bleed, Bleed);
        var wanted = MathF.Ceiling(painter.PixelsPerUnit * Oversampling / FinenessStep) * FinenessStep;
        if (picture is null || wanted > fineness)
        {
            picture?.Dispose();
            (picture, fineness) = (Paint(box.Width, (int)MathF.Ceiling(box.Width * wanted)), wanted);
        }

        painter.DrawImage(picture, box, Sprite.SamplingAt(painter.PixelsPerUnit / fineness), SKColors.White, round: true);
    }

    protected override void OnDestroyed() => picture?.Dispose();

    SKImage Paint(float units, int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        using var painter = new Painter();
        PaintNode(content, Placement.Root(new Vector2(pixels / 2f), pixels / units, SKRect.Create(pixels, pixels)));
        return surface.Snapshot();

        void PaintNode(Node node, Placement parent)
        {
            var placement = parent.Enter(node);
            if (node.Graphic is { Enabled: true } graphic)
                painter.Draw(surface.Canvas, graphic, placement);
            foreach (var child in node.Children.Where(child => child.Shown))
                PaintNode(child, placement);
        }
    }
}
