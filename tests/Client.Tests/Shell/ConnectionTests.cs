/*
 * Checks how the client copes with a server that is missing, silent, slow or lagging, and when it
 * retries, warns or ends a game. Tests change the link's reachability, connect time or delay, move
 * the clock on with Run, and compare screen names, alerts and attempt counts. ExpectOneTimedRetry
 * and StopForLag hold the two timed sequences that several tests share. The times are tied to the
 * frame length, so changing it can shift an edge case.
 */
namespace Quorvia.Client.Tests.Shell;

public sealed class ConnectionTests : IDisposable
{
    readonly App app = new() { FrameSeconds = 0.05 };

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_start_without_a_server_tries_once_more_and_then_waits_for_the_player()
    {
        app.Link.IsReachable = false;
        app.RunToLogin();
        // Return must do nothing while the login button is disabled.
        app.Press(Key.Return);
        Assert.Equal(("Login Retry", false), (app.Screen, app.UI.loginPanel.loginBtn.Interactable));

        ExpectOneTimedRetry();
        Assert.Equal("Login NetworkError", app.Screen);

        app.Link.IsReachable = true;
        app.Click("RETRY");
        app.SignIn();
        Assert.Equal("Header Lobby", app.Screen);
    }

    [Fact]
    public void Every_loss_is_retried_at_once_and_once_more_three_seconds_later()
    {
        // The second pass shows that a successful connection restores the full set of retries.
        for (var loss = 0; loss < 2; loss++)
        {
            app.SignIn();
            app.Link.IsReachable = false;
            // Counted before the drop, because the immediate retry has already happened when
            // DropConnection returns.
            var attempts = app.Link.Attempts;

            app.DropConnection();
            Assert.Equal((attempts + 1, "Login NetworkError"), (app.Link.Attempts, app.Screen));
            ExpectOneTimedRetry();

            app.Link.IsReachable = true;
            app.Click("RETRY");
        }
    }

    /// <summary>
    /// A closed link fails at once, while a silent one is given 15 seconds. The last 30 seconds of
    /// ExpectOneTimedRetry leave room for the second silent attempt to run out too.
    /// </summary>
    [Theory]
    [InlineData("closes", 0), InlineData("stays silent", 15)]
    public void A_peer_that_accepts_and_never_answers_counts_as_no_server(string peer, double secondsAnAttempt)
    {
        app.Impostor = peer == "closes" ? link => link.Close() : _ => { };
        app.RunToLogin();

        app.Run(secondsAnAttempt);
        Assert.Equal(("Login Retry", false), (app.Screen, app.UI.loginPanel.loginBtn.Interactable));

        ExpectOneTimedRetry();
        Assert.Equal("Login NetworkError", app.Screen);
    }

    [Fact]
    public void A_timed_retry_that_succeeds_hides_the_network_error()
    {
        app.SignIn();
        app.Link.IsReachable = false;
        app.DropConnection();

        app.Link.IsReachable = true;
        app.Run(3.5);

        Assert.Equal("Login", app.Screen);
    }

    [Fact]
    public void A_replaced_client_is_closed()
    {
        app.SignIn();

        // Making a new client must close the old connection, which the server shows by no longer
        // counting the user as online.
        ServerConnect.Instance(app.Stage).InitClient();
        app.Settle();

        Assert.False(app.Control.IsOnline(App.User));
    }

    /// <summary>
    /// The limit lies between 7.8 and 8.1 seconds. The second connect takes no time and still
    /// brings the alert back, so one slow connect is remembered.
    /// </summary>
    [Theory]
    [InlineData(7.8, null), InlineData(8.1, Constants.SLOW_CONNECTION)]
    public void A_slow_connect_is_reported_at_every_later_one(double seconds, string? alert)
    {
        app.Link.ConnectSeconds = seconds;
        app.RunToLogin();
        app.Run(seconds);
        Assert.Equal(alert, app.Alert);

        app.UI.popupManager.DisablePopups();
        app.Link.ConnectSeconds = 0;
        app.DropConnection();
        Assert.Equal((alert, "Login"), (app.Alert, app.Screen));
    }

    [Fact]
    public void The_keep_alive_goes_every_two_minutes_from_a_game_room_only()
    {
        app.SignIn();
        Assert.Equal(0, KeepAlivesAfter(130));

        app.Enter("QZ1");
        // 117 and 3 seconds make the first 120, and another 120 bring the second message. The 130
        // seconds in the lobby count for nothing.
        Assert.Equal([0, 1, 2], [KeepAlivesAfter(117), KeepAlivesAfter(3), KeepAlivesAfter(120)]);

        app.Respond("stop");
        Assert.Equal(2, KeepAlivesAfter(130));

        int KeepAlivesAfter(double seconds)
        {
            app.Run(seconds);
            return app.Wire.Requests("dummy").Count;
        }
    }

    /// <summary>
    /// The lag is passed on in whole seconds, rounded down: 999 ms gives 0 and 5999 ms gives 5. At
    /// 6000 ms the game is stopped instead.
    /// </summary>
    [Theory]
    [InlineData(999, "UpdateGameTimer 0 True", "Header Game")]
    [InlineData(5999, "UpdateGameTimer 5 True", "Header Game")]
    [InlineData(6000, "ClearGame, StopGame", "Login NetworkError")]
    public void The_lag_is_checked_once_a_round_while_time_is_left(int lag, string calls, string screen)
    {
        app.SignIn();
        app.Enter("QZ1");
        var game = GameSpy.BindTo(app);
        app.FrameSeconds = 0.025;

        // No time left means no check, 1 second left triggers it, and at 30 the list of calls must
        // not have grown, as the round has had its check.
        foreach (var secondsLeft in new[] { 0, 1, 30 })
        {
            game.SecondsLeft = secondsLeft;
            // The pong is handled one frame later, so that frame is added to the time to make the
            // measured lag come out exactly.
            app.Tell(Messages.Pong((long)Math.Round((app.Host.Seconds + app.FrameSeconds) * 1000) - lag));
            Assert.Equal(secondsLeft == 0 ? "" : calls, string.Join(", ", game.Calls));
        }

        Assert.Equal(screen, app.Screen);
    }

    [Fact]
    public void After_a_lag_stop_the_covered_game_is_silent_and_the_next_one_hears_each_response_once()
    {
        StopForLag();
        var heard = app.Heard.Count;
        // 130 seconds is longer than one keep-alive period, so a timer left running would show.
        app.Run(130);
        Assert.Equal(heard, app.Heard.Count);

        app.Click("OK");
        app.SignIn();
        app.Enter("QZ2");
        app.Control.TransferPoints(App.User, 5);
        app.Settle();

        // Were the stopped game still listening, the five points could be counted twice and the
        // balance would part from the ledger.
        Assert.Equal(app.Ledger, app.Balance);
        Assert.Empty(app.Host.Log.Errors);
    }

    [Theory]
    [InlineData("close_game", "Header Lobby"), InlineData("stop", "Login Retry")]
    public void Lag_does_nothing_once_a_game_has_ended_in_mid_round(string end, string screen)
    {
        app.SignIn();
        app.Enter("QZ1");
        if (end == "stop")
            app.Respond(end);
        else
            app.UI.CloseGame();

        // This is the delay that stops a running game in StopForLag; after the end of a game it
        // must leave the screen as it is.
        app.Link.Delay = 3.1;
        app.Run(30);

        Assert.Equal(screen, app.Screen);
    }

    [Fact]
    public void A_login_after_a_lag_stop_puts_the_network_error_away()
    {
        StopForLag();
        app.Run(7);
        app.Click("OK");
        app.SignIn();
        app.Enter("QZ1");

        app.Respond("stop");

        // A network error still open would appear in this screen name.
        Assert.Equal("Login Retry", app.Screen);
    }

    /// <summary>
    /// Leaves the alert open for the caller to dismiss, and lifts the delay so that later steps are
    /// answered promptly.
    /// </summary>
    void StopForLag()
    {
        app.SignIn();
        app.Enter("QZ1");
        app.Link.Delay = 3.1;
        app.RunUntil(() => app.Alert == Constants.UNABLE_TO_CONNECT_SERVER, seconds: 20);
        app.Link.Delay = 0;
    }

    /// <summary>
    /// Call it right after a failed attempt, since the wait is measured from there: nothing by 2.6
    /// seconds, one attempt by 3.4, and no more in the next 30.
    /// </summary>
    void ExpectOneTimedRetry()
    {
        var attempts = app.Link.Attempts;
        app.Run(2.6);
        Assert.Equal(attempts, app.Link.Attempts);
        app.Run(0.8);
        Assert.Equal(attempts + 1, app.Link.Attempts);
        app.Run(30);
        Assert.Equal(attempts + 1, app.Link.Attempts);
    }
}
