/*
 * Fills a ring slice with a radial gradient made from one colour and then draws its edge, both
 * around the centre of the node's box.
 */
namespace Quorvia.Engine;

/// <summary>A shaded slice of a ring, centred on its node's top and as wide as the node, with a line around it.</summary>
public sealed class Sector(float innerRadius, float degrees, SKColor color, SKColor edgeColor) : Graphic
{
    const float EdgeWidth = 3;
    static readonly float[] ShadingStops = [0, 0.3f, 0.85f, 1];
    static readonly float[] Shading = [0.55f, 0.86f, 1.06f, 0.8f];

    protected internal override float Bleed => EdgeWidth;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        // The gradient starts at the centre, so its stops are squeezed into the ring: a hole of
        // 0.5 turns 0.3 into 0.65.
        var (radius, hole) = (box.Width / 2, innerRadius / (box.Width / 2));
        // Centred on twelve o'clock: 60 degrees run from -120 to -60.
        using var path = Shapes.Sector(innerRadius, radius, -90 - degrees / 2, degrees);
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius,
            [.. Shading.Select(Lit)],
            [.. ShadingStops.Select(stop => float.Lerp(hole, 1, stop))],
            SKShaderTileMode.Clamp);
        painter.Canvas.DrawPath(path, painter.Gradient(shader));
        painter.Canvas.DrawPath(path, painter.Solid(edgeColor, EdgeWidth));
    }

    SKColor Lit(float light)
    {
        SKColorF plain = color;
        // The factor 1.06 can lift a channel above 1, hence the clamp. The result is opaque
        // whatever the colour's alpha.
        return (SKColor)new SKColorF(plain.Red * light, plain.Green * light, plain.Blue * light).Clamp();
    }
}
