using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Quorvia.Engine;

/// <summary>
/// Draws a turned picture smoothly, straight into pixels in memory, eight at a time: several times as fast as the canvas
/// does it without a graphics card. The picture and the pixels are 32-bit premultiplied colours of one byte order; where
/// that or the processor does not suit, the caller draws on the canvas instead. The small steps are inlined: left as calls,
/// each would pass its vectors through memory, and the drawing took three times as long.
/// </summary>
public static unsafe class Sampler
{
    const int Lanes = 8;

    /// <summary>Weights are fractions of 256, so that a channel times a weight fits in 16 bits.</summary>
    const int One = 256;

    static readonly Vector256<float> FirstLanes = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
    static readonly Vector256<ushort> LowBytes = Vector256.Create((ushort)0x00FF);
    static readonly Vector256<ushort> HighBytes = Vector256.Create((ushort)0xFF00);

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>Whether the two can be used together: a picture of at least 2 x 2 pixels in the byte order of the target.</summary>
    public static bool Suits(SKPixmap target, SKPixmap picture) =>
        IsSupported && target.ColorType == picture.ColorType && picture.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
        && target.AlphaType == SKAlphaType.Premul && picture.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque
        && picture.Width >= 2 && picture.Height >= 2;

    /// <summary>
    /// Lays a round picture over the target where the matrix takes it, inside the clip: each pixel whose centre falls in
    /// the circle that fits the picture gets the picture's colour there, blended between its four nearest pixels.
    /// </summary>
    public static void Draw(SKPixmap target, SKRectI clip, SKPixmap picture, SKMatrix toTarget)
    {
        if (!toTarget.TryInvert(out var back))
            return;

        var (width, height) = (picture.Width, picture.Height);
        var area = SKRectI.Intersect(clip, SKRectI.Ceiling(toTarget.MapRect(SKRect.Create(width, height)), outwards: true));
        area = SKRectI.Intersect(area, SKRectI.Create(target.Width, target.Height));
        var centre = toTarget.MapPoint(width / 2f, height / 2f);
        var radius = SKPoint.Distance(centre, toTarget.MapPoint(width, height / 2f));
        var source = (uint*)picture.GetPixels();
        var stride = picture.RowBytes / sizeof(uint);

        for (var y = area.Top; y < area.Bottom; y++)
        {
            var rise = y + 0.5f - centre.Y;
            var halfChord = MathF.Sqrt(MathF.Max(0, radius * radius - rise * rise));
            var left = Math.Max(area.Left, (int)MathF.Ceiling(centre.X - halfChord - 0.5f));
            var right = Math.Min(area.Right, (int)MathF.Floor(centre.X + halfChord - 0.5f) + 1);
            var row = (uint*)((byte*)target.GetPixels() + (long)y * target.RowBytes);
            for (var x = left; x < right; x += Lanes)
                DrawEight(row + x, Math.Min(Lanes, right - x), back, x, y + 0.5f, source, stride, width, height);
        }
    }

    /// <summary>Up to eight pixels of a row, from the one at <paramref name="pixels"/>, whose first lies at x.</summary>
    static void DrawEight(uint* pixels, int count, SKMatrix back, int x, float y, uint* source, int stride, int width, int height)
    {
        var across = Vector256.Create((float)x) + FirstLanes;

        // Where each pixel's centre falls in the picture, measured from the centre of its first pixel.
        var u = Clamp(Vector256.Create(back.ScaleX) * across + Vector256.Create(back.SkewX * y + back.TransX - 0.5f), width);
        var v = Clamp(Vector256.Create(back.SkewY) * across + Vector256.Create(back.ScaleY * y + back.TransY - 0.5f), height);
        var (column, row) = (Vector256.Min(Avx.ConvertToVector256Int32WithTruncation(u), Vector256.Create(width - 2)),
            Vector256.Min(Avx.ConvertToVector256Int32WithTruncation(v), Vector256.Create(height - 2)));
        var alongX = Weight(u - Avx.ConvertToVector256Single(column));
        var alongY = Weight(v - Avx.ConvertToVector256Single(row));

        var index = row * stride + column;
        var upper = Blend(Gather(source, index), Gather(source + 1, index), alongX);
        var lower = Blend(Gather(source + stride, index), Gather(source + stride + 1, index), alongX);
        var colour = Blend(upper, lower, alongY);
        if (colour == Vector256<uint>.Zero)
            return;

        var cover = Vector256.Create((uint)One) - (colour >> 24);
        if (count == Lanes)
        {
            Avx.Store(pixels, colour + Scale(Avx.LoadVector256(pixels), cover));
            return;
        }

        // A masked store is slow on some processors, so only the row's last few pixels take one.
        var mask = Vector256.LessThan(Vector256.Create(0u, 1, 2, 3, 4, 5, 6, 7), Vector256.Create((uint)count));
        Avx2.MaskStore(pixels, mask, colour + Scale(Avx2.MaskLoad(pixels, mask), cover));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Clamp(Vector256<float> position, int size) =>
        Avx.Min(Avx.Max(position, Vector256<float>.Zero), Vector256.Create(size - 1f));

    /// <summary>A fraction as a weight of 0 to 256, in both halves of each lane, as the 16-bit products need it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Weight(Vector256<float> fraction)
    {
        var weight = Avx.ConvertToVector256Int32(fraction * Vector256.Create((float)One)).AsUInt32();
        return (weight | (weight << 16)).AsUInt16();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Gather(uint* source, Vector256<int> index) => Avx2.GatherVector256(source, index, sizeof(uint));

    /// <summary>From the first colour towards the second by a weight, two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Blend(Vector256<uint> first, Vector256<uint> second, Vector256<ushort> weight)
    {
        var rest = Vector256.Create((ushort)One) - weight;
        var (a, b) = (first.AsUInt16(), second.AsUInt16());
        var even = (a & LowBytes) * rest + (b & LowBytes) * weight;
        var odd = (a >> 8) * rest + (b >> 8) * weight;
        return ((even >> 8) | (odd & HighBytes)).AsUInt32();
    }

    /// <summary>Each channel times a weight of 0 to 256, over 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Scale(Vector256<uint> colour, Vector256<uint> weight)
    {
        var (channels, both) = (colour.AsUInt16(), (weight | (weight << 16)).AsUInt16());
        return ((((channels & LowBytes) * both) >> 8) | (((channels >> 8) * both) & HighBytes)).AsUInt32();
    }
}
