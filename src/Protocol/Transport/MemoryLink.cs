namespace Quorvia.Protocol;

/// <summary>One end of a link that carries the same bytes as TCP, without threads, on the caller's clock.</summary>
public sealed class MemoryLink : ILink
{
    readonly Func<double> clock;
    readonly double opensAt;
    readonly Queue<(double Due, LinkEvent Event)> inFlight = new();
    readonly FrameSplitter splitter = new();
    bool ended;

    MemoryLink(Func<double> clock, double opensAt) => (this.clock, this.opensAt) = (clock, opensAt);

    public MemoryLink Peer { get; private set; } = null!;

    /// <summary>Seconds that bytes sent from this end take to arrive. They never overtake one another.</summary>
    public double Delay { get; set; }

    public static (MemoryLink Client, MemoryLink Server) CreatePair(Func<double> clockSeconds, double connectSeconds = 0)
    {
        var opensAt = clockSeconds() + connectSeconds;
        var (client, server) = (new MemoryLink(clockSeconds, opensAt), new MemoryLink(clockSeconds, opensAt));
        (client.Peer, server.Peer) = (server, client);
        return (client, server);
    }

    public void Send(byte[] frame) => Peer.Arrive(frame, Delay);

    /// <summary>Makes any bytes arrive at this end now, behind those in flight, as if the peer had sent them.</summary>
    public void Inject(ReadOnlySpan<byte> bytes) => Arrive(bytes, 0);

    public bool TryPoll(out LinkEvent linkEvent)
    {
        var isDue = inFlight.TryPeek(out var next) && next.Due <= clock();
        linkEvent = isDue ? inFlight.Dequeue().Event : default;
        return isDue;
    }

    public void Close()
    {
        ended = true;
        inFlight.Clear();
        Peer.End(Peer.splitter.EndReason, Delay);
    }

    /// <summary>Breaks the connection: whatever has not been polled is lost, and both ends learn of it at once.</summary>
    public void Cut(string reason = "the link was cut")
    {
        foreach (var end in new[] { this, Peer })
        {
            end.inFlight.Clear();
            end.inFlight.Enqueue((clock(), LinkEvent.Closed(reason)));
            end.ended = true;
        }
    }

    void Arrive(ReadOnlySpan<byte> bytes, double delay)
    {
        if (ended)
            return;

        try
        {
            splitter.Append(bytes);
            while (splitter.TryTake(out var frame))
                Deliver(LinkEvent.Received(frame), delay);
        }
        catch (ProtocolException damage)
        {
            End(damage.Message, delay);
        }
    }

    void End(string reason, double delay)
    {
        if (!ended)
            Deliver(LinkEvent.Closed(reason), delay);
        ended = true;
    }

    void Deliver(LinkEvent linkEvent, double delay) => inFlight.Enqueue((Math.Max(clock(), opensAt) + delay, linkEvent));
}
