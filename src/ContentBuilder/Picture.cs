/*
 * Draws an SVG at its own size and encodes it as JPEG or PNG, whichever suits the picture. Load
 * and Rasterise report failures as BadSourceException, so that the build names the faulty file.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quorvia.ContentBuilder;

/// <summary>Turns an SVG source into the image that a package holds.</summary>
static class Picture
{
    const int Megapixel = 1_000_000;
    const int JpegQuality = 92;

    // Full-resolution colour keeps thin gold lines on a deep backdrop from bleeding.
    static readonly SKJpegEncoderOptions Jpeg =
        new(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public static Entry Rasterise(string path)
    {
        using var svg = new SKSvg();
        var drawing = Load(svg, path);
        // Rounds fractions up so that no edge is cut off: a drawing from 0 to 99.5 becomes 100
        // pixels wide.
        var size = SKRectI.Ceiling(drawing.CullRect).Size;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new BadSourceException(path, $"A picture cannot be {size.Width} x {size.Height} pixels.");
        surface.Canvas.DrawPicture(drawing);

        using var pixels = surface.PeekPixels();
        // JPEG holds no transparency, so a picture must be both large and fully opaque. At 1280 x
        // 720 it has 921,600 pixels and stays PNG; at 1920 x 1080 it can become JPEG.
        var isBackdrop = size.Width * size.Height >= Megapixel && pixels.ComputeIsOpaque();
        using var encoded = (isBackdrop ? pixels.Encode(Jpeg) : pixels.Encode(SKPngEncoderOptions.Default))
            ?? throw new BadSourceException(path, "The picture could not be encoded.");
        return new Entry($"art/{Path.GetFileNameWithoutExtension(path)}.{(isBackdrop ? "jpg" : "png")}", encoded.ToArray());
    }

    static SKPicture Load(SKSvg svg, string path)
    {
        try
        {
            // The exception for a null result is caught just below too, and so gains the path.
            return svg.Load(path) ?? throw new InvalidDataException("The file holds no SVG picture.");
        }
        catch (Exception failure) // The parser has no exception type of its own.
        {
            throw new BadSourceException(path, failure.Message);
        }
    }
}
