/*
 * Checks the TCP link over real loopback sockets, with a fresh listener for each test case. A test
 * connects through TcpConnector, plays the other end with an accepted socket, and collects events
 * with UntilClosed, which relies on the link ending in a Closed event.
 */
using System.Net;
using System.Net.Sockets;

namespace Quorvia.Protocol.Tests;

public sealed class TcpLinkTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public TcpLinkTests() => listener.Start();

    int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Dispose() => listener.Dispose();

    [Fact]
    public void Frames_of_any_size_arrive_in_order_and_ahead_of_the_close()
    {
        // Texts run from 0 to 29,700 characters, so frames differ widely in size.
        var frames = Enumerable.Range(0, 100)
            .Select(n => Frame.Encode(new TypedObject().PutText("t", new string('x', n * 300)))).ToList();
        var sender = new TcpConnector().Connect("127.0.0.1", Port);
        var receiver = TcpLink.Adopt(listener.AcceptSocket());

        frames.ForEach(sender.Send);
        // Closing straight after the sends must not cut off frames still under way.
        sender.Close();

        Assert.Equal(frames, UntilClosed(receiver)[..^1].Select(linkEvent => linkEvent.Frame.ToArray()));
    }

    [Theory]
    [InlineData("FFFFFFFF", "oversized frame")]
    [InlineData("00000005A0", "truncated frame")]
    public void A_broken_stream_closes_with_a_reason(string hex, string reason)
    {
        var link = new TcpConnector().Connect("127.0.0.1", Port);
        // Leaving the using closes the socket, so an incomplete frame can no longer be completed.
        using (var peer = listener.AcceptSocket())
            peer.Send(Convert.FromHexString(hex));

        Assert.Equal(reason, UntilClosed(link)[^1].Reason);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_failed_connect_is_reported_as_a_close(int port) =>
        Assert.Single(UntilClosed(new TcpConnector().Connect("127.0.0.1", port)));

    static List<LinkEvent> UntilClosed(ILink link)
    {
        var events = new List<LinkEvent>();
        // Polls until the newest event is the close; the time limit makes a stuck link fail the
        // test instead of hanging it.
        var closed = SpinWait.SpinUntil(() =>
        {
            while (link.TryPoll(out var next))
                events.Add(next);
            return events is [.., { Kind: LinkEventKind.Closed }];
        }, TimeSpan.FromSeconds(20));

        Assert.True(closed);
        return events;
    }
}
