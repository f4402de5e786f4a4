namespace Quorvia.Protocol;

/// <summary>Connects to a server in the same process, handing it the far end of each <see cref="MemoryLink"/>.</summary>
public sealed class MemoryConnector(Func<double> clockSeconds, Action<ILink> accept) : IConnector
{
    /// <summary>While false, connections are refused.</summary>
    public bool IsReachable { get; set; } = true;

    public double ConnectSeconds { get; set; }

    /// <summary>The one-way delay, in both directions, of the latest link and of later ones.</summary>
    public double Delay
    {
        get;
        set
        {
            field = value;
            if (Latest is not null)
                Latest.Delay = Latest.Peer.Delay = value;
        }
    }

    public int Attempts { get; private set; }

    /// <summary>The client's end of the latest link.</summary>
    public MemoryLink? Latest { get; private set; }

    public ILink Connect(string host, int port)
    {
        var (client, server) = MemoryLink.CreatePair(clockSeconds, ConnectSeconds);
        client.Delay = server.Delay = Delay;
        Latest = client;
        Attempts++;

        if (IsReachable)
            accept(server);
        else
            client.Cut("connection refused");
        return client;
    }
}
