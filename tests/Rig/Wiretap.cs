namespace Quorvia.Rig;

/// <summary>Keeps the frames that the client sends and receives, oldest first. A long run may clear them.</summary>
public sealed class Wiretap(IConnector connector) : IConnector
{
    public List<byte[]> Sent { get; } = [];
    public List<byte[]> Received { get; } = [];

    /// <summary>Raised as a frame leaves the client.</summary>
    public event Action<byte[]>? Sending;

    /// <summary>Raised when the client has dealt with every earlier frame and is about to deal with this one.</summary>
    public event Action<byte[]>? Receiving;

    /// <summary>The objects of the extension requests of one name.</summary>
    public List<TypedObject> Requests(string cmd) => [.. Extensions(Sent).Where(sent => sent.Cmd == cmd).Select(sent => sent.Values)];

    public List<(string Cmd, TypedObject Values)> Responses() => [.. Extensions(Received)];

    public ILink Connect(string host, int port) => new TappedLink(connector.Connect(host, port), this);

    static IEnumerable<(string Cmd, TypedObject Values)> Extensions(List<byte[]> frames) =>
        from frame in frames
        let message = Frame.Decode(frame)
        where Messages.OpOf(message) == Messages.Op.Extension
        select (message.GetShortString("cmd"), message.GetObject("params"));

    sealed class TappedLink(ILink link, Wiretap tap) : ILink
    {
        public void Send(byte[] frame)
        {
            tap.Sent.Add(frame);
            tap.Sending?.Invoke(frame);
            link.Send(frame);
        }

        public bool TryPoll(out LinkEvent linkEvent)
        {
            var polled = link.TryPoll(out linkEvent);
            if (polled && linkEvent.Kind == LinkEventKind.Frame)
            {
                tap.Received.Add(linkEvent.Frame.ToArray());
                tap.Receiving?.Invoke(tap.Received[^1]);
            }
            return polled;
        }

        public void Close() => link.Close();
    }
}
