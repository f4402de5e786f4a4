using System.Diagnostics.CodeAnalysis;

namespace Quorvia.Engine;

/// <summary>The canvas and a reusable paint that already carries the opacity and shade of what is being drawn.</summary>
public sealed class Painter : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly Dictionary<(SKColor Tint, Shade Shade), SKColorFilter> filters = [];
    readonly SKPixmap picturePixels = new();
    Placement placement;

    /// <summary>The pixels of the canvas, while they lie in memory; null on a graphics card.</summary>
    internal SKPixmap? Pixels { get; set; }

    public SKCanvas Canvas { get; private set; } = null!;
    public float PixelsPerUnit => placement.PixelsPerUnit;

    /// <summary>Whether a round picture that is turned here goes through the <see cref="Sampler"/>, if it can.</summary>
    [MemberNotNullWhen(true, nameof(Pixels))]
    internal bool SamplesTurned => Pixels is not null && !placement.IsUpright && Sampler.IsSupported;

    /// <summary>The paint for a flat colour, filled or else stroked. It is good until a paint is next asked for.</summary>
    public SKPaint Solid(SKColor color, float strokeWidth = 0) => Prepare(color, SKColors.White, null, strokeWidth);

    public SKPaint Gradient(SKShader shader, float strokeWidth = 0) =>
        Prepare(SKColors.White, SKColors.White, shader, strokeWidth);

    /// <summary>The paint for an image whose colours are multiplied by a tint.</summary>
    public SKPaint Tinted(SKColor tint)
    {
        Prepare(SKColors.White.WithAlpha(tint.Alpha), tint.WithAlpha(byte.MaxValue), null, 0);
        paint.IsAntialias = !placement.IsUpright;
        return paint;
    }

    /// <summary>
    /// Draws a picture over the box, smoothed, with its colours multiplied by a tint. A round picture that is turned goes
    /// through the <see cref="Sampler"/> where it can, which is much the cheaper.
    /// </summary>
    /// <param name="round">The picture is clear outside the circle that fits it.</param>
    public void DrawImage(SKImage image, SKRect box, SKSamplingOptions sampling, SKColor tint, bool round = false)
    {
        if (!CanSample(image, box, sampling, tint, round, out var toTarget))
            Canvas.DrawImage(image, box, sampling, Tinted(tint));
        else if (!Canvas.IsClipEmpty)
            Sampler.Draw(Pixels!, Canvas.DeviceClipBounds, picturePixels, toTarget);
    }

    public void Dispose()
    {
        picturePixels.Dispose();
        paint.Dispose();
        foreach (var filter in filters.Values)
            filter.Dispose();
    }

    internal void Draw(SKCanvas canvas, Graphic graphic, in Placement where)
    {
        (Canvas, placement) = (canvas, where);
        var m = where.Matrix;
        var saved = canvas.Save();
        canvas.ClipRect(where.Clip);
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        try
        {
            graphic.Draw(this, where.Box);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Whether the sampler draws this just as the canvas would: a round picture, turned, drawn plainly into pixels in
    /// memory through a rectangular clip, with no mipmaps. The canvas is the faster at scaling an upright picture.
    /// </summary>
    bool CanSample(SKImage image, SKRect box, SKSamplingOptions sampling, SKColor tint, bool round, out SKMatrix toTarget)
    {
        toTarget = default;
        if (!round || !SamplesTurned || tint != SKColors.White
            || placement is not { Alpha: >= 1, Shade: Shade.Normal } || sampling.Mipmap != SKMipmapMode.None
            || !Canvas.IsClipRect || !image.PeekPixels(picturePixels) || !Sampler.Suits(Pixels, picturePixels))
            return false;

        toTarget = SKMatrix.Concat(Canvas.TotalMatrix, SKMatrix.CreateScaleTranslation(
            box.Width / image.Width, box.Height / image.Height, box.Left, box.Top));
        return toTarget is { Persp0: 0, Persp1: 0 };
    }

    SKPaint Prepare(SKColor color, SKColor tint, SKShader? shader, float strokeWidth)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(placement.Alpha, 0, 1)));
        paint.ColorFilter = Filter(tint, placement.Shade);
        paint.Shader = shader;
        paint.IsAntialias = true;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    SKColorFilter? Filter(SKColor tint, Shade shade)
    {
        if (tint == SKColors.White && shade == Shade.Normal)
            return null;
        if (!filters.TryGetValue((tint, shade), out var filter))
            filters[(tint, shade)] = filter = SKColorFilter.CreateColorMatrix(ColorMatrix(tint, shade));

        return filter;
    }

    static float[] ColorMatrix(SKColorF tint, Shade shade)
    {
        var (gain, lift, saturation) = shade switch
        {
            Shade.Hover => (1.1f, 0.07f, 1f),
            Shade.Pressed => (0.78f, 0f, 1f),
            Shade.Disabled => (0.6f, 0.02f, 0.25f),
            _ => (1f, 0f, 1f),
        };
        var color = new Vector3(tint.Red, tint.Green, tint.Blue) * gain;
        var grey = color * new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation);
        var kept = color * saturation;
        return
        [
            grey.X + kept.X, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + kept.Y, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + kept.Z, 0, lift,
            0, 0, 0, 1, 0,
        ];
    }
}
