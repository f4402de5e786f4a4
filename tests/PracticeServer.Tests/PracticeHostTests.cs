namespace Quorvia.PracticeServer.Tests;

public class PracticeHostTests
{
    static readonly ServerOptions FreePorts = Rig.Defaults with { Port = 0, WebPort = 0 };

    [Fact]
    public async Task The_host_speaks_real_tcp_and_http_and_can_be_restarted_on_its_ports()
    {
        await using var host = await PracticeHost.StartAsync(FreePorts);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains("\"M\":", await http.GetStringAsync($"{host.WebUrl}/QO/QO_API/index.php?api=game_details"));

        var client = new SessionClient(new TcpConnector(), () => 0);
        client.Connection += _ => client.Login("demo", "play-money", client.CurrentZone, new TypedObject());
        client.Connect(new SessionConfig(host.Host, host.Port, SessionConfig.DefaultZone));
        await Until(client, () => client.LastJoinedRoom is not null);
        Assert.True(host.Control(control => control.IsOnline("demo")));

        await host.DisposeAsync();
        await Until(client, () => !client.IsConnected);
        await using var again = await PracticeHost.StartAsync(FreePorts with { Port = host.Port, WebPort = host.WebPort });
    }

    [Fact]
    public async Task A_start_that_cannot_work_says_why_in_one_line()
    {
        await using var host = await PracticeHost.StartAsync(FreePorts);
        using var folder = new ScratchFolder();
        (ServerOptions Options, string Hint)[] cases =
        [
            (FreePorts with { Port = host.Port }, $"{host.Port}"),
            (FreePorts with { WebPort = host.WebPort }, $"{host.WebPort}"),
            (FreePorts with { ListenAddress = "nowhere" }, "nowhere"),
            (FreePorts with { RoundSeconds = 5 }, "5 seconds"),
            (FreePorts with { DataFolder = folder.Write("a-file", "") }, "a-file"),
            (FreePorts with { DataFolder = Path.GetDirectoryName(folder.Write("practice.db", "junk")) }, "database"),
        ];

        foreach (var (options, hint) in cases)
        {
            var failure = await Assert.ThrowsAsync<ServerStartException>(() => PracticeHost.StartAsync(options));
            Assert.Matches($"^.*{hint}.*$", failure.Message);
        }
    }

    static async Task Until(SessionClient client, Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        for (; !condition(); client.ProcessEvents())
            await Task.Delay(5, patience.Token);
    }
}
