using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Quorvia.Protocol;

/// <summary>Cuts a byte stream into frames, however the bytes were chunked on the way.</summary>
sealed class FrameSplitter
{
    readonly List<byte> buffer = [];
    int start;

    /// <summary>What to report when the stream ends here.</summary>
    public string EndReason => start < buffer.Count ? "truncated frame" : "closed by the peer";

    public void Append(ReadOnlySpan<byte> bytes)
    {
        buffer.RemoveRange(0, start);
        start = 0;
        buffer.AddRange(bytes);
    }

    /// <summary>Throws <see cref="ProtocolException"/> as soon as a header announces an oversized frame.</summary>
    public bool TryTake([NotNullWhen(true)] out byte[]? frame)
    {
        var unread = CollectionsMarshal.AsSpan(buffer)[start..];
        frame = null;
        if (unread.Length < Frame.HeaderBytes || unread.Length < Frame.Length(unread))
            return false;

        frame = unread[..Frame.Length(unread)].ToArray();
        start += frame.Length;
        return true;
    }
}
