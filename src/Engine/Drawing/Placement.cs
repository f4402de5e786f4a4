/*
 * Carries a node's place on the screen down the tree. Root makes the first placement from the
 * view, Enter derives a child's from its parent's, and Bounds and Extent turn one into screen
 * rectangles for clipping and repainting. Values are immutable, so siblings can share one parent.
 */
namespace Quorvia.Engine;

/// <summary>Everything that a node takes over from its parents when it is drawn, in pixels with y down.</summary>
readonly record struct Placement(Matrix3x2 Matrix, Vector2 Size, float Alpha, Shade Shade, SKRect Clip)
{
    /// <summary>Smoothed edges spill into the next pixel.</summary>
    const float SmoothingPixels = 2;

    public SKRect Box => new(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2);
    public float PixelsPerUnit => new Vector2(Matrix.M11, Matrix.M12).Length();
    public bool IsUpright => Matrix.M12 == 0;

    public static Placement Root(Vector2 centre, float pixelsPerUnit, SKRect clip) =>
        new(Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(centre), default, 1, Shade.Normal, clip);

    public Placement Enter(Node node)
    {
        var up = node.ToParent;
        // Nodes count y up and the screen counts it down, so the terms that mix the axes or move
        // along y change sign.
        var down = new Matrix3x2(up.M11, -up.M12, -up.M21, up.M22, up.M31, -up.M32);
        var shade = node.Shade == Shade.Normal ? Shade : node.Shade;
        var entered = new Placement(down * Matrix, node.Size, Alpha * node.Alpha, shade, Clip);
        return node.ClipsChildren ? entered with { Clip = SKRect.Intersect(Clip, entered.Extent(0, round: false)) } : entered;
    }

    /// <summary>The pixels that a graphic drawn here can touch.</summary>
    public SKRect Bounds(Graphic graphic) =>
        SKRect.Intersect(Clip, SKRect.Inflate(Extent(graphic.Bleed, graphic.IsRound), SmoothingPixels, SmoothingPixels));

    public SKRect Extent(float bleed, bool round)
    {
        var half = Size / 2 + new Vector2(bleed);
        var (across, turned) = (MathF.Abs(Matrix.M11), MathF.Abs(Matrix.M12));
        // A turned box needs the upright box around it: 100 x 40 at scale 1, turned a quarter,
        // reaches 20 across and 50 down. A round one reaches the same at any angle.
        var reach = round ? half * PixelsPerUnit : new(half.X * across + half.Y * turned, half.X * turned + half.Y * across);
        return new(Matrix.M31 - reach.X, Matrix.M32 - reach.Y, Matrix.M31 + reach.X, Matrix.M32 + reach.Y);
    }
}
