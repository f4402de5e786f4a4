namespace Quorvia.Engine;

/// <summary>A picture of a package, at one pixel a design unit. It is decoded when it is first drawn.</summary>
public sealed class Sprite(string name, Func<byte[]> read) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions SmoothWhenSmall = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    SKImage? decoded;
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

    /// <summary>False until the picture is decoded: asking never reads it, and so never fails.</summary>
    internal bool IsOpaque => decoded?.AlphaType == SKAlphaType.Opaque;

    public void Dispose()
    {
        decoded?.Dispose();
        decoded = null;
    }

    public override string ToString() => name;

    /// <summary>Plain smoothing skips pixels below half size.</summary>
    internal static SKSamplingOptions SamplingAt(float scale) => scale < 0.5f ? SmoothWhenSmall : Smooth;
}
