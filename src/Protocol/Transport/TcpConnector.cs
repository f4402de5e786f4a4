namespace Quorvia.Protocol;

/// <summary>Connects over the real network.</summary>
public sealed class TcpConnector : IConnector
{
    public ILink Connect(string host, int port) => TcpLink.Connect(host, port);
}
