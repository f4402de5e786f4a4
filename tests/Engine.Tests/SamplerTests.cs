/*
 * Compares Sampler.Draw with Skia's own canvas, pixel by pixel. The test draws one picture with
 * the same matrix and clip onto two equal backgrounds, once through each, and counts the pixels
 * whose colours lie further apart than UnnoticeableShade. Picture and Background supply the input,
 * and Distance measures the difference.
 */
namespace Quorvia.Engine.Tests;

public class SamplerTests
{
    const int Size = 200;

    /// <summary>The two weigh neighbouring pixels with different precision; a misplaced or mixed-up pixel differs by far more.</summary>
    const int UnnoticeableShade = 16;

    [Theory]
    [InlineData(17, 1), InlineData(90, 0.66), InlineData(200.5, 0.8), InlineData(-33, 1.6), InlineData(0.4, 0.5)]
    public void A_turned_round_picture_comes_out_as_the_canvas_draws_it(float degrees, float scale)
    {
        using var picture = Picture();
        using var pixels = picture.PeekPixels();
        // The steps apply in this order: scale with the picture's centre moved to the origin, turn
        // about that centre, then move it to its place. The fractions in the last step keep it off
        // whole pixels.
        var place = SKMatrix.CreateScaleTranslation(scale, scale, -Size / 2f * scale, -Size / 2f * scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(161.3f, 122.7f));
        // Smaller than the 320 by 240 background, so a pixel written outside the clip shows up as
        // a difference.
        var clip = new SKRectI(20, 15, 290, 230);

        using var expected = Background();
        using (var canvas = new SKCanvas(expected))
        {
            // The clip is set before the matrix, so it is in canvas pixels and does not turn with
            // the picture.
            canvas.ClipRect(clip);
            canvas.SetMatrix(place);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(picture, SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        using var drawn = Background();
        using (var target = drawn.PeekPixels())
            Sampler.Draw(target, clip, pixels, place);

        // Turns a running index into a position: with a width of 320, index 321 is (1, 1).
        var unlike = Enumerable.Range(0, drawn.Width * drawn.Height)
            .Select(index => (X: index % drawn.Width, Y: index / drawn.Width))
            .Where(at => Distance(drawn.GetPixel(at.X, at.Y), expected.GetPixel(at.X, at.Y)) > UnnoticeableShade)
            .ToList();
        Assert.True(unlike.Count <= 2, $"{unlike.Count} pixels differ, the first at {string.Join(" ", unlike.Take(5))}.");
    }

    /// <summary>Stripes, some of them see-through, and a spot, so that a pixel taken from the wrong place shows.</summary>
    static SKImage Picture()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        // A radius of 98 on a square of 196 makes a circle, so the corners of the picture stay
        // transparent.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(2, 2, Size - 4, Size - 4), Size / 2f - 2), antialias: true);
        for (var stripe = 0; stripe < 20; stripe++)
        {
            // The hue moves on by 18 degrees a stripe, which gives each of the 20 its own colour;
            // stripes 0, 3, 6 and so on are see-through.
            paint.Color = SKColor.FromHsl(stripe * 18, 80, 50).WithAlpha((byte)(stripe % 3 == 0 ? 120 : 255));
            canvas.DrawRect(stripe * 10, 0, 10, Size, paint);
        }

        paint.Color = SKColors.White;
        canvas.DrawCircle(60, 140, 30, paint);
        return SKImage.FromBitmap(bitmap);
    }

    static SKBitmap Background()
    {
        var bitmap = new SKBitmap(new SKImageInfo(320, 240, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(20, 90, 40));
        return bitmap;
    }

    /// <summary>
    /// The largest difference in any one channel, alpha included, so that a big error in one is not
    /// averaged away.
    /// </summary>
    static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
}
