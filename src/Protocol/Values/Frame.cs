/*
 * Turns a typed object into one self-contained frame and back. Encode walks the object with Write,
 * and Decode rebuilds it with ReadObject, ReadValue and ReadArray, which recurse along with the
 * nesting. Both directions must mark each type alike, since the getters of a typed object ask for
 * the exact type. Length checks the announced size, both for Decode and for the splitter that cuts
 * a stream into frames.
 */
using System.Buffers.Binary;
using System.Formats.Cbor;

namespace Quorvia.Protocol;

/// <summary>The wire form of a typed object: a big-endian length, then that many bytes of CBOR.</summary>
public static class Frame
{
    public const int HeaderBytes = sizeof(uint);
    public const int MaxBodyBytes = 1 << 20;
    public const int MaxDepth = 16;

    /// <summary>
    /// CBOR itself does not tell a short string from a text, or an int from a long. These tags do:
    /// an untagged text is a string and an untagged integer is an int.
    /// </summary>
    const CborTag ShortStringTag = (CborTag)59001;
    const CborTag LongTag = (CborTag)59002;

    public static byte[] Encode(TypedObject message)
    {
        // The lax writer replaces a broken surrogate in typed text instead of throwing.
        var writer = new CborWriter(CborConformanceMode.Lax);
        Write(writer, message);

        var frame = new byte[HeaderBytes + writer.BytesWritten];
        // The header counts the body alone: an object holding just the int 5 under "id" has a body
        // of 5 bytes (A1 62 69 64 05), so the header is 00 00 00 05 and the frame 9 bytes long.
        BinaryPrimitives.WriteInt32BigEndian(frame, writer.BytesWritten);
        writer.Encode(frame.AsSpan(HeaderBytes));
        return frame;
    }

    /// <summary>Reads a whole frame, header included. Any damage is a <see cref="ProtocolException"/>.</summary>
    public static TypedObject Decode(ReadOnlyMemory<byte> frame)
    {
        if (frame.Length < HeaderBytes || frame.Length != Length(frame.Span))
            throw new ProtocolException("truncated frame");

        try
        {
            var reader = new CborReader(frame[HeaderBytes..], CborConformanceMode.Strict);
            var message = ReadObject(reader);
            // Bytes left over after the root map count as damage too.
            return reader.BytesRemaining == 0 ? message : throw Malformed();
        }
        catch (Exception cause) when (cause is CborContentException or InvalidOperationException or OverflowException)
        {
            throw Malformed(cause);
        }
    }

    /// <summary>The length, header included, of the frame that starts with this header.</summary>
    internal static int Length(ReadOnlySpan<byte> header)
    {
        // Read as unsigned, so that a header of FF FF FF FF is an oversized length and not -1. The
        // largest frame accepted is 4 + 1,048,576 bytes.
        var bodyBytes = BinaryPrimitives.ReadUInt32BigEndian(header);
        return bodyBytes <= MaxBodyBytes ? HeaderBytes + (int)bodyBytes : throw new ProtocolException("oversized frame");
    }

    static void Write(CborWriter writer, object value)
    {
        // A new value type needs a case here and in ReadValue; without one, nothing would be
        // written after its key.
        switch (value)
        {
            case ShortString text:
                writer.WriteTag(ShortStringTag);
                writer.WriteTextString(text.Value);
                break;
            case string text:
                writer.WriteTextString(text);
                break;
            case bool flag:
                writer.WriteBoolean(flag);
                break;
            case int number:
                writer.WriteInt32(number);
                break;
            case long number:
                writer.WriteTag(LongTag);
                writer.WriteInt64(number);
                break;
            case TypedArray array:
                writer.WriteStartArray(array.Count);
                foreach (var item in array)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            case TypedObject map:
                writer.WriteStartMap(map.Count);
                foreach (var (key, item) in map.Entries)
                {
                    writer.WriteTextString(key);
                    Write(writer, item);
                }
                writer.WriteEndMap();
                break;
        }
    }

    /// <summary>
    /// Null, floating-point numbers, byte strings and unknown tags are refused. An untagged integer
    /// outside the range of int overflows in ReadInt32, which Decode reports as a malformed frame.
    /// </summary>
    static object ReadValue(CborReader reader) => reader.PeekState() switch
    {
        CborReaderState.TextString => reader.ReadTextString(),
        CborReaderState.Boolean => reader.ReadBoolean(),
        CborReaderState.UnsignedInteger or CborReaderState.NegativeInteger => reader.ReadInt32(),
        CborReaderState.StartMap => ReadObject(reader),
        CborReaderState.StartArray => ReadArray(reader),
        CborReaderState.Tag => reader.ReadTag() switch
        {
            ShortStringTag => new ShortString(reader.ReadTextString()),
            LongTag => reader.ReadInt64(),
            _ => throw Malformed(),
        },
        _ => throw Malformed(),
    };

    static TypedObject ReadObject(CborReader reader)
    {
        var map = new TypedObject();
        for (var left = Enter(reader, reader.ReadStartMap()); left > 0; left--)
        {
            // The strict reader only notices a repeated key when both are encoded alike.
            var key = reader.ReadTextString();
            map.Put(key, map.ContainsKey(key) ? throw Malformed() : ReadValue(reader));
        }
        reader.ReadEndMap();
        return map;
    }

    static TypedArray ReadArray(CborReader reader)
    {
        var array = new TypedArray();
        // Elements are read as objects directly, so anything but a map in an array makes the
        // reader throw.
        for (var left = Enter(reader, reader.ReadStartArray()); left > 0; left--)
            array.Add(ReadObject(reader));
        reader.ReadEndArray();
        return array;
    }

    /// <summary>
    /// Called just after a map or array has been opened, so the root counts as depth 1: 16 nested
    /// objects pass and the 17th throws. Arrays use up a level as well. The limit bounds the
    /// recursion, since a stack overflow could not be caught. A null count means an indefinite
    /// length, which is refused.
    /// </summary>
    static int Enter(CborReader reader, int? itemCount) =>
        reader.CurrentDepth > MaxDepth ? throw new ProtocolException("frame nested too deeply") : itemCount ?? throw Malformed();

    static ProtocolException Malformed(Exception? cause = null) => new("malformed frame", cause);
}
