/*
 * Drives a session client against an in-memory server channel, in one thread, on a clock that is a
 * plain field. The constructor turns four client events into strings in one list, so comparing the
 * whole list checks their order and that nothing else was raised. A typical test calls Connect,
 * queues messages on the server, then calls Run, which pumps both sides while it moves the clock.
 * Queued messages reach the handlers inside ProcessEvents.
 */
namespace Quorvia.Protocol.Tests;

public class SessionClientTests
{
    const double Step = 0.02;

    readonly MemoryConnector connector;
    readonly SessionClient client;
    readonly List<string> events = [];
    /// <summary>
    /// Null until the connector hands over a link, hence the null-conditional call in Run.
    /// </summary>
    MessageChannel server = null!;
    /// <summary>
    /// While true, Run leaves the server's incoming side unread, yet Respond can still send: the
    /// peer talks but does not answer.
    /// </summary>
    bool serverIsFrozen;
    /// <summary>
    /// In seconds. The connector, the client and the server channel read it through lambdas, so a
    /// change here reaches all three.
    /// </summary>
    double now;

    public SessionClientTests()
    {
        connector = new MemoryConnector(() => now, link => server = new MessageChannel(link, () => now));
        client = new SessionClient(connector, () => now);
        client.Connection += success => events.Add($"connection {success}");
        client.ConnectionLost += reason => events.Add($"lost: {reason}");
        client.ExtensionResponse += (cmd, _) => events.Add(cmd);
        client.LoginError += (message, code) => events.Add($"{code} {message}");
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 10, true)]
    [InlineData(true, 600, false)]
    [InlineData(false, 0, false)]
    public void A_connect_ends_in_exactly_one_result(bool reachable, double takesSeconds, bool succeeds)
    {
        (connector.IsReachable, connector.ConnectSeconds) = (reachable, takesSeconds);
        client.Connect(new SessionConfig("host", 1, "zone"));
        // A logout during the attempt must neither end it nor add an event.
        client.Logout();
        Assert.True(client.IsConnecting);

        // Longer than the 10 s connect that must succeed and far short of the 600 s one, whose
        // False therefore has to come from a time limit.
        Run(20);

        Assert.Equal([$"connection {succeeds}"], events);
        Assert.Equal((succeeds, false), (client.IsConnected, client.IsConnecting));
    }

    [Fact]
    public void A_peer_that_talks_but_answers_no_ping_is_given_no_longer()
    {
        serverIsFrozen = true;
        client.Connect(new SessionConfig("host", 1, "zone"));

        for (var second = 0; second < 16; second++)
        {
            Respond("chatter");
            Run(1);
        }

        Assert.Equal(["connection False"], events);
    }

    [Fact]
    public void Idling_heavy_lag_and_a_pause_are_not_silence_but_a_frozen_peer_is()
    {
        Connect();
        connector.Delay = 5;
        Run(300);
        connector.Delay = 0;
        Run(15);
        // The clock jumps with no pump in between, as when a process is suspended; the gap must
        // not count as silence.
        now += 1000;
        Run(5);
        Assert.Empty(events);

        serverIsFrozen = true;
        Run(36);
        Assert.Equal(["lost: the peer went silent"], events);
    }

    [Fact]
    public void The_lag_monitor_reports_the_round_trip_once_an_interval()
    {
        var lags = new List<int>();
        client.PingPong += lags.Add;
        Connect();
        connector.Delay = 3;
        client.EnableLagMonitor(10);

        // A delay of 3 s each way makes a round trip of 6000 ms, and the range leaves three steps
        // of 20 ms for polling. Three reports fit pings at about 10, 20 and 30 s, answered at
        // about 16, 26 and 36 s.
        Run(37);

        Assert.Equal(3, lags.Count);
        Assert.All(lags, lag => Assert.InRange(lag, 6000, 6060));
    }

    [Theory]
    [InlineData("7FFFFFFF", "oversized frame")]
    [InlineData("0000000101", "malformed frame")]
    [InlineData("00000009A1", "truncated frame")]
    [InlineData("00000011A1626F70D9E679696C6F676765645F696E", "malformed message: \"id\" is missing")]
    public void Damage_ends_the_connection_with_a_reason_after_the_good_messages(string hex, string reason)
    {
        Connect();
        Respond("good");
        // The server closes after the damage, but the reason reported must be the damage, not
        // "done".
        connector.Latest!.Inject(Convert.FromHexString(hex));
        server.Close("done");

        Run(1);

        Assert.Equal(["good", $"lost: {reason}"], events);
    }

    [Fact]
    public void A_failing_handler_loses_no_later_event_and_keeps_the_connection()
    {
        Connect();
        // Runs after the constructor's handler, so each command is already listed when this one
        // throws.
        client.ExtensionResponse += (_, parameters) => parameters.GetInt("missing");
        Respond("first", "second");

        Assert.Throws<ProtocolException>(client.ProcessEvents);
        // The first call threw while handling "first"; "second" must still be waiting for this
        // one.
        Assert.Throws<ProtocolException>(client.ProcessEvents);

        Assert.Equal(["first", "second"], events);
        Assert.True(client.IsConnected);
    }

    [Fact]
    public void A_handler_may_disconnect()
    {
        Connect();
        client.ExtensionResponse += (_, _) => client.Disconnect();
        Respond("first", "second");

        Run(1);

        Assert.Equal(["first"], events);
        Assert.NotNull(server.CloseReason);
    }

    [Fact]
    public void Own_error_texts_replace_the_servers()
    {
        Connect();
        client.SetErrorMessage(201, "ours");
        server.Send(Messages.LoginError(201, "theirs"));
        server.Send(Messages.LoginError(299, "theirs"));

        Run(1);

        Assert.Equal(["201 ours", "299 theirs"], events);
    }

    [Fact]
    public void The_session_tells_the_player_from_other_users()
    {
        var table = new Room("QZ1", IsGame: true);
        Connect();
        server.Send(Messages.LoggedIn(1, "ann"));
        server.Send(Messages.RoomJoined(table));
        server.Send(Messages.UserVariables(1, "ann", new TypedObject().PutText("rooms", "QZ1").PutText("balance", "5")));
        // Bob is known only from this message about his leaving, and must still be found by id
        // afterwards.
        server.Send(Messages.UserExitedRoom(2, "bob", table));
        Run(1);

        Assert.Equal(["rooms", "balance"], client.MySelf!.Variables.Keys);
        Assert.Equal((true, false), (client.GetUserById(1)!.IsItMe, client.GetUserById(2)!.IsItMe));
        Assert.Null(client.GetUserById(3));
        Assert.Equal(table, client.LastJoinedRoom);

        server.Send(Messages.LoggedOut());
        Run(1);
        Assert.Equal((null, null), (client.MySelf, client.LastJoinedRoom));
    }

    [Fact]
    public void An_idle_step_allocates_nothing()
    {
        Connect();
        // Read after Connect, so setup is not counted. The counter covers this thread alone, which
        // is enough because Run pumps both sides on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Connect()
    {
        client.Connect(new SessionConfig("host", 1, "zone"));
        // Exactly one pass, enough for the connection to succeed; its event is then cleared so
        // that tests start from an empty list.
        Run(Step);
        events.Clear();
    }

    void Respond(params string[] commands) => Array.ForEach(commands, cmd => server.Send(Messages.Extension(cmd, new TypedObject())));

    void Run(double seconds)
    {
        // The clock moves after both sides have been pumped, so Run(0.02) from 0 makes one pass at
        // 0 and stops at 0.02.
        for (var end = now + seconds; now < end; now += Step)
        {
            if (!serverIsFrozen)
                server?.TryReceive(out _);
            client.ProcessEvents();
        }
    }
}
