/*
 * Pins down the wire format of frames and how the decoder treats bad input. Sample feeds the round
 * trip and the random damage, while Framed puts a matching length before a handwritten body, so
 * that the body alone decides. A frame that cannot be read has to end in a ProtocolException,
 * since the tests accept no other failure.
 */
using CsCheck;

namespace Quorvia.Protocol.Tests;

public class FrameTests
{
    /// <summary>
    /// Holds extremes of int and long, and a long small enough for an int, which must come back as
    /// a long.
    /// </summary>
    static TypedObject Sample() => new TypedObject()
        .PutText("z", "naïve ♠").PutShortString("cmd", "bet").PutBool("on", true).PutInt("low", int.MinValue).PutLong("id", 7)
        .PutObject("inner", new TypedObject().PutLong("big", long.MaxValue))
        .PutArray("bets", [new TypedObject().PutInt("bet", 5), new TypedObject()]);

    /// <summary>
    /// The length is four bytes, high byte first: A000 becomes 00000002A000.
    /// </summary>
    static byte[] Framed(string hex) => Convert.FromHexString($"{hex.Length / 2:X8}{hex}");

    [Fact]
    public void A_round_trip_keeps_order_and_types()
    {
        var copy = Frame.Decode(Frame.Encode(Sample()));

        Assert.Equal(
            """{z: "naïve ♠", cmd: 'bet', on: true, low: -2147483648, id: 7L, inner: {big: 9223372036854775807L}, bets: [{bet: 5}, {}]}""",
            copy.ToString());
        // A getter takes only its own type: id is refused as an int although 7 would fit. A
        // missing key fails in the same way.
        Assert.All<Func<object>>(
            [() => copy.GetText("cmd"), () => copy.GetShortString("z"), () => copy.GetInt("id"), () => copy.GetInt("no")],
            read => Assert.Throws<ProtocolException>(read));
    }

    /// <summary>
    /// A round trip would miss a change made to encoder and decoder alike; fixed bytes do not.
    /// </summary>
    [Fact]
    public void The_bytes_are_those_of_the_documented_example() =>
        Assert.Equal(Framed("A2626F70D9E6796470696E67657374616D70D9E67A1903E8"), Frame.Encode(Messages.Ping(1000)));

    [Fact]
    public void Passwords_are_never_printed()
    {
        // The value is hidden by its key, whatever the case and even where the word is part of a
        // longer name.
        var change = new TypedObject().PutText("new_password", "hunter2").PutText("passWord", "hunter2");

        Assert.DoesNotContain("hunter2", Messages.Login("ann", "hunter2", "zone", change).ToString());
    }

    [Theory]
    [InlineData("")]                         // no body
    [InlineData("01")]                       // not an object
    [InlineData("A000")]                     // bytes after the object
    [InlineData("A10101")]                   // a key that is no text
    [InlineData("A261610178016102")]         // a key twice, encoded in two ways
    [InlineData("A161611A80000000")]         // an int beyond 32 bits
    [InlineData("A16161F93C00")]             // a float
    [InlineData("A16161C101")]               // an unknown tag
    [InlineData("A1616161FF")]               // invalid UTF-8
    [InlineData("A161618101")]               // an array of something else than objects
    [InlineData("A161619B7FFFFFFFFFFFFFFF")] // an absurd count
    [InlineData("BFFF")]                     // no count
    public void Malformed_bodies_are_refused(string hex) => Assert.Throws<ProtocolException>(() => Frame.Decode(Framed(hex)));

    [Fact]
    public void Nesting_stops_at_the_limit()
    {
        // Nested(3) is A16161 twice and then A0, so the innermost object counts as a level too.
        static byte[] Nested(int depth) => Framed(string.Concat(Enumerable.Repeat("A16161", depth - 1)) + "A0");

        Frame.Decode(Nested(Frame.MaxDepth));
        Assert.Contains("too deeply", Assert.Throws<ProtocolException>(() => Frame.Decode(Nested(Frame.MaxDepth + 1))).Message);
    }

    [Fact]
    public void Any_damage_either_reads_or_is_a_protocol_failure()
    {
        var good = Frame.Encode(Sample());
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte).Array[1, 4].Sample(iter: 20_000, assert: edits =>
        {
            // Each sample damages a copy of its own, as good is shared. An edit may hit the length
            // or leave the byte as it was, so a successful read is allowed.
            var damaged = good.ToArray();
            foreach (var (index, value) in edits)
                damaged[index] = value;

            Assert.True(Record.Exception(() => Frame.Decode(damaged)) is null or ProtocolException);
        });
    }
}
