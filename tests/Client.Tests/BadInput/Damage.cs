using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;

namespace Quorvia.Client.Tests.BadInput;

/// <summary>One generated fault, which can be done to bytes, to JSON or to a typed object.</summary>
/// <param name="Victim">Chooses among the things that could be damaged.</param>
/// <param name="Place">Chooses the byte or the key.</param>
/// <param name="Kind">Chooses what is done there.</param>
sealed record Damage(int Victim, int Place, int Kind)
{
    static readonly string[] StrayJson = ["null", "true", "\"text\"", "1.5", "1e99", "[]", "[null]", "{}"];

    /// <summary>Tries the same cases in every run, and names the one that fails.</summary>
    public static void Try(int cases, Action<Damage> test)
    {
        var choice = Gen.Int.Uniform.Select(number => number & int.MaxValue);
        var damages = Gen.Select(choice, choice, choice, (victim, place, kind) => new Damage(victim, place, kind));
        var random = new PCG(stream: 1, seed: 2024);
        for (var tried = 0; tried < cases; tried++)
        {
            var damage = damages.Generate(random, null, out _);
            if (Record.Exception(() => test(damage)) is { } failure)
                throw new InvalidOperationException($"Case {tried} failed: {damage}", failure);
        }
    }

    public T Among<T>(IReadOnlyList<T> victims) => victims[Victim % victims.Count];

    /// <summary>Cuts the bytes short, drops one, or flips a bit.</summary>
    public byte[] ToBytes(byte[] good)
    {
        var at = Place % good.Length;
        return (Kind % 10) switch
        {
            8 => good[..at],
            9 => [.. good[..at], .. good[(at + 1)..]],
            var bit => [.. good[..at], (byte)(good[at] ^ (1 << bit)), .. good[(at + 1)..]],
        };
    }

    /// <summary>The length stays true to the damaged body, so that the frame is read at once.</summary>
    public byte[] ToFrame(byte[] good)
    {
        var body = ToBytes(good[Frame.HeaderBytes..]);
        return [.. BitConverter.GetBytes(System.Net.IPAddress.HostToNetworkOrder(body.Length)), .. body];
    }

    /// <summary>Damages either the text or one of its keys.</summary>
    public byte[] ToJson(byte[] good)
    {
        if (Kind % 3 == 0)
            return ToBytes(good);

        var document = JsonNode.Parse(good)!;
        ToKey(document);
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }

    /// <summary>Removes one key, at any depth, or gives it a stray value.</summary>
    public void ToKey(JsonNode document)
    {
        var keys = KeysOf(document).ToList();
        var (holder, key) = keys[Place % keys.Count];
        if (StrayJson.ElementAtOrDefault(Kind % (StrayJson.Length + 3)) is { } stray)
            holder[key] = JsonNode.Parse(stray);
        else
            holder.Remove(key);
    }

    /// <summary>A copy in which one key is missing, of another type, or an array whose element lacks its keys.</summary>
    public TypedObject ToKey(TypedObject good)
    {
        var copy = Frame.Decode(Frame.Encode(good));
        var key = good.Keys[Place % good.Count];
        return (Kind % 7) switch
        {
            0 => copy.PutLong(key, 1),
            1 => copy.PutShortString(key, "1"),
            2 => copy.PutObject(key, new()),
            3 => copy.PutArray(key, [new()]),
            _ => Misspelt(copy, key),
        };
    }

    static TypedObject Misspelt(TypedObject values, string key)
    {
        // On the wire a short key is one byte that tells its length, and then its letters.
        const int TextOfLength = 0x60;
        var frame = Frame.Encode(values);
        frame[frame.AsSpan().IndexOf([(byte)(TextOfLength + key.Length), .. key.Select(letter => (byte)letter)]) + 1] = (byte)'?';
        return Frame.Decode(frame);
    }

    static IEnumerable<(JsonObject Holder, string Key)> KeysOf(JsonNode? node) => node switch
    {
        JsonObject holder => holder.SelectMany(entry => KeysOf(entry.Value).Prepend((holder, entry.Key))),
        JsonArray items => items.SelectMany(KeysOf),
        _ => [],
    };
}
