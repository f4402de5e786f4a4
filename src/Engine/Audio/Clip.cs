using System.Runtime.InteropServices;

namespace Quorvia.Engine;

/// <summary>A sound of a package: mono 16-bit samples, read from its WAV file when it is first heard.</summary>
public sealed class Clip(string name, Func<byte[]> read)
{
    public const int SampleRate = 22050;

    const int WavHeaderBytes = 44;

    public string Name => name;

    public short[] Samples => field ??= read() is { Length: > WavHeaderBytes } wav
        ? MemoryMarshal.Cast<byte, short>(wav.AsSpan(WavHeaderBytes)).ToArray()
        : [];

    public override string ToString() => name;
}
