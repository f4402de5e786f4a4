/*
 * Runs the whole host over real TCP and HTTP. Until processes the events of the clients passed to
 * it, again and again, until a condition holds. A client left out of that call stands still, which
 * matters where guessers have to keep guessing while another player is served.
 */
namespace Quorvia.PracticeServer.Tests;

public class PracticeHostTests
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the one chosen is read back from the host.
    /// </summary>
    static readonly ServerOptions FreePorts = Rig.Defaults with { Port = 0, WebPort = 0 };

    [Fact]
    public async Task The_host_speaks_real_tcp_and_http_and_can_be_restarted_on_its_ports()
    {
        await using var host = await PracticeHost.StartAsync(FreePorts);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains("\"M\":", await http.GetStringAsync($"{host.WebUrl}/QO/QO_API/index.php?api=game_details"));

        var client = await Connect(host);
        LogIn(client, "play-money");
        await Until(() => client.LastJoinedRoom is not null, client);
        Assert.True(host.Control(control => control.IsOnline("demo")));

        // Disposed here and once more at the end of the test, so a second call must do no harm;
        // the restart below needs both ports released.
        await host.DisposeAsync();
        await Until(() => !client.IsConnected, client);
        await using var again = await PracticeHost.StartAsync(FreePorts with { Port = host.Port, WebPort = host.WebPort });
    }

    [Fact]
    public async Task Wrong_passwords_hold_up_no_seated_player_and_keep_nobody_out()
    {
        // Unlike FreePorts, these options leave PasswordIterations at its default, so that a guess
        // costs more than a single iteration.
        await using var host = await PracticeHost.StartAsync(new() { Port = 0, WebPort = 0 });
        host.Control(control => control.AddAccount("ann", "secret", 0));
        var (seated, latecomer) = (await Connect(host), await Connect(host));
        var guessers = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Connect(host)));
        LogIn(seated, "play-money");
        await Until(() => seated.LastJoinedRoom is not null, seated);

        var refusals = 0;
        foreach (var guesser in guessers)
        {
            guesser.LoginError += (_, _) =>
            {
                refusals++;
                LogIn(guesser, "another guess");
            };
            LogIn(guesser, "a guess");
        }

        // The wait is counted in guesses, which a busy machine slows down just as much.
        await Until(() => refusals > 0, guessers);
        seated.SendExtension("join_room", new TypedObject().PutText("room_name", "QZ1"));
        await Until(() => seated.LastJoinedRoom is { IsGame: true }, [seated, .. guessers]);
        // Serving the 40 waiting guesses before the seated player would give 40 refusals; at most
        // 20 may pass before the room is joined.
        Assert.InRange(refusals, 1, guessers.Length / 2);

        LogIn(latecomer, "secret", "ann");
        await Until(() => latecomer.MySelf is not null, [latecomer, .. guessers]);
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
            // The dot does not match a line break, so a message spread over several lines fails.
            Assert.Matches($"^.*{hint}.*$", failure.Message);
        }
    }

    static async Task<SessionClient> Connect(PracticeHost host)
    {
        var client = new SessionClient(new TcpConnector(), () => 0);
        client.Connect(new SessionConfig(host.Host, host.Port, SessionConfig.DefaultZone));
        await Until(() => client.IsConnected, client);
        return client;
    }

    static void LogIn(SessionClient client, string password, string user = "demo") =>
        client.Login(user, password, client.CurrentZone, new TypedObject());

    static async Task Until(Func<bool> condition, params SessionClient[] clients)
    {
        // The condition is tested before the first wait. After 60 seconds the delay throws, which
        // fails the test instead of hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        for (; !condition(); Array.ForEach(clients, client => client.ProcessEvents()))
            await Task.Delay(5, patience.Token);
    }
}
