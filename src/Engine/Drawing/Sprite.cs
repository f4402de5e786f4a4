namespace Quorvia.Engine;

/// <summary>A picture of a package, at one pixel a design unit. It is decoded when it is first drawn.</summary>
public sealed class Sprite(string name, Func<byte[]> read) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions SmoothWhenSmall = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    SKImage? decoded;
    SKImage? halved;
    bool tried;

    public string Name => name;

    /// <summary>Null when the picture cannot be decoded; nothing is drawn for it then.</summary>
    internal SKImage? Image
    {
        get
        {
            if (!tried)
            {
                tried = true;
                decoded = SKImage.FromEncodedData(read());
            }

            return decoded;
        }
    }

    /// <summary>
    /// The picture for a painter. Where it paints into memory, the picture is decoded once and for all, so that it can be
    /// read pixel by pixel; elsewhere it is decoded whenever the drawing needs it again.
    /// </summary>
    internal SKImage? ImageFor(Painter painter)
    {
        if (Image is { IsLazyGenerated: true } encoded && painter.Pixels is not null)
        {
            decoded = encoded.ToRasterImage(ensurePixelData: true);
            encoded.Dispose();
        }

        return decoded;
    }

    /// <summary>
    /// The picture at a half, a quarter or less of its size, so that drawn at this scale it stands at half size or more, and
    /// so needs no smaller copies of its own to be smoothed: the sampler has none. The last one made is kept.
    /// </summary>
    internal SKImage Reduced(SKImage image, ref float scale)
    {
        var factor = 1;
        while (scale * factor < 0.5f)
            factor *= 2;
        if (factor == 1)
            return image;

        scale *= factor;
        var (width, height) = (Math.Max(2, image.Width / factor), Math.Max(2, image.Height / factor));
        if (halved is null || halved.Width != width || halved.Height != height)
        {
            halved?.Dispose();
            using var surface = SKSurface.Create(new SKImageInfo(width, height, image.ColorType, SKAlphaType.Premul));
            surface.Canvas.DrawImage(image, SKRect.Create(width, height), SmoothWhenSmall);
            halved = surface.Snapshot();
        }

        return halved;
    }

    /// <summary>False until the picture is decoded: asking never reads it, and so never fails.</summary>
    internal bool IsOpaque => decoded?.AlphaType == SKAlphaType.Opaque;

    public void Dispose()
    {
        decoded?.Dispose();
        halved?.Dispose();
        (decoded, halved) = (null, null);
    }

    public override string ToString() => name;

    /// <summary>Plain smoothing skips pixels below half size.</summary>
    internal static SKSamplingOptions SamplingAt(float scale) => scale < 0.5f ? SmoothWhenSmall : Smooth;
}
