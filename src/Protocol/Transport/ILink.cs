namespace Quorvia.Protocol;

/// <summary>Opens links to a game server.</summary>
public interface IConnector
{
    /// <summary>Returns at once; the link sends its frames when it has opened, and reports a failure as its close.</summary>
    ILink Connect(string host, int port);
}

/// <summary>One end of a connection that carries encoded frames in order. No member blocks.</summary>
public interface ILink
{
    /// <summary>Queues a frame, which the link then owns. A closed link drops it.</summary>
    void Send(byte[] frame);

    /// <summary>Takes the next event: any number of frames, then Closed.</summary>
    bool TryPoll(out LinkEvent linkEvent);

    /// <summary>Ends the connection after the frames already queued. The link is not polled afterwards.</summary>
    void Close();
}

public enum LinkEventKind { Frame, Closed }

public readonly record struct LinkEvent(LinkEventKind Kind, ReadOnlyMemory<byte> Frame = default, string Reason = "")
{
    public static LinkEvent Received(byte[] frame) => new(LinkEventKind.Frame, frame);

    public static LinkEvent Closed(string reason) => new(LinkEventKind.Closed, Reason: reason);
}
