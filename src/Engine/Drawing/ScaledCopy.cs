namespace Quorvia.Engine;

/// <summary>
/// A large picture that stands upright at one place, kept at the size that it has on the screen: repainting it is then a
/// plain copy of pixels, where scaling it again would cost several times as much on a processor alone. It is made at the
/// second repaint in one place, so that a picture that moves or grows is never copied.
/// </summary>
sealed class ScaledCopy : IDisposable
{
    /// <summary>Below this many pixels, scaling is cheap enough.</summary>
    const float SmallestArea = 128 * 128;

    SKImage? copy;
    SKPointI origin;
    (SKImage? Picture, SKRect Pixels, int Slice, SKSamplingOptions Sampling) shown;

    /// <summary>Stretches a picture over the box, or, with a slice, keeps a border of that width and stretches the middle.</summary>
    public static void Stretch(SKCanvas canvas, SKImage picture, SKRect box, int slice, SKSamplingOptions sampling, SKPaint? paint)
    {
        if (slice > 0)
            canvas.DrawImageNinePatch(picture, new(slice, slice, picture.Width - slice, picture.Height - slice), box, SKFilterMode.Linear, paint);
        else
            canvas.DrawImage(picture, box, sampling, paint);
    }

    /// <returns>Whether it drew the picture; if not, the caller stretches it.</returns>
    public bool TryDraw(Painter painter, SKImage picture, SKRect box, int slice, SKSamplingOptions sampling, SKColor tint)
    {
        var matrix = painter.Canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 })
            return false;

        var pixels = matrix.MapRect(box);
        var unscaled = slice == 0 && pixels.Width == picture.Width && pixels.Height == picture.Height;
        if (unscaled || pixels.Width * pixels.Height < SmallestArea)
            return false;

        if (shown != (picture, pixels, slice, sampling))
        {
            Dispose();
            shown = (picture, pixels, slice, sampling);
            return false;
        }

        copy ??= Paint(picture, matrix, pixels, box, slice, sampling);
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(copy, origin.X, origin.Y, SKSamplingOptions.Default, painter.Tinted(tint));
        return true;
    }

    public void Dispose()
    {
        copy?.Dispose();
        copy = null;
    }

    /// <summary>The pixels that the picture covers, painted as they would be on the screen, from their whole pixel on.</summary>
    SKImage Paint(SKImage picture, SKMatrix matrix, SKRect pixels, SKRect box, int slice, SKSamplingOptions sampling)
    {
        var covered = SKRectI.Ceiling(pixels, outwards: true);
        origin = covered.Location;
        // An opaque picture over whole pixels makes an opaque copy, which is laid down without blending.
        var opaque = picture.AlphaType == SKAlphaType.Opaque && pixels == covered;
        using var surface = SKSurface.Create(new SKImageInfo(covered.Width, covered.Height, SKImageInfo.PlatformColorType,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-origin.X, -origin.Y)));
        Stretch(surface.Canvas, picture, box, slice, sampling, paint: null);
        return surface.Snapshot();
    }
}
