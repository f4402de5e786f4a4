/*
 * Drives the whole client through an App test harness to check what happens on the way into and
 * out of games, and which popups, panels and loaders let input through. Each test signs in or
 * stops at the login, then alternates input with app.Run, which moves time on by the given
 * seconds, so the numbers bracket when a screen must change. app.Screen names what is showing, in
 * a single string. StartLoading and ConfirmExit hold the two click sequences that several tests
 * share.
 */
namespace Quorvia.Client.Tests.Shell;

/// <summary>Entering and leaving games, and the popups.</summary>
public sealed class ScreenTests : IDisposable
{
    readonly App app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_game_is_entered_and_left_behind_the_loader_and_replaced_by_the_next()
    {
        app.SignIn();
        StartLoading("QZ2");
        app.Run(0.8);
        Assert.Contains("Loader", app.Screen);
        app.Run(0.5);
        // The loader still showed at 0.8 seconds and must be gone by 1.3.
        Assert.Equal(("Header Game", GameType.QZ2, false), (app.Screen, app.UI.gameType, app.UI.header.keyBtn.Interactable));
        Assert.Equal("""{room_name: "QZ2", game_version: "1.0.0", game_type: "M"}""", $"{app.Wire.Requests("join_room").Single()}");
        // Kept so that the last lines can check that this game left the stage.
        var first = (Game)app.UI.iGame!;

        ConfirmExit();
        app.Run(2.2);
        // This click falls while the loader still covers the lobby, so it must join no room:
        // RoomOf stays null below.
        app.Click("QZ1");
        Assert.Equal("Header Lobby Loader", app.Screen);
        app.Run(0.4);
        Assert.Equal(("Header Lobby", null, true), (app.Screen, app.Control.RoomOf(App.User), app.UI.header.keyBtn.Interactable));

        app.Enter("QZ1");
        Assert.Null(first.Node.Stage);
        Assert.Empty(app.Host.Log.Errors);
    }

    [Fact]
    public void Exit_outside_a_game_logs_out_and_quits()
    {
        app.SignIn();
        app.Press(Key.Escape);
        Assert.Equal("Header Lobby Exit", app.Screen);
        app.Press(Key.Escape);
        Assert.Equal("Header Lobby", app.Screen);

        ConfirmExit();

        Assert.True(app.Stage.HasQuit);
        // Logout has to be the last frame sent, so nothing may follow it on the wire.
        Assert.Equal(Messages.Op.Logout, Messages.OpOf(Frame.Decode(app.Wire.Sent[^1])));
    }

    [Fact]
    public void The_exit_question_follows_a_game_that_ends_beneath_it()
    {
        app.SignIn();
        app.Enter("QZ1");
        app.Press(Key.Escape);
        Assert.Contains("Leave this game and return to the lobby?", app.ShownTexts);

        // The popup stays open here, so its question must change from leaving the game to quitting
        // the client.
        app.DropConnection();

        Assert.Contains("Do you want to quit Quorvia?", app.ShownTexts);
    }

    [Theory]
    [InlineData("download"), InlineData("set-up")]
    public void A_game_that_fails_to_load_leaves_a_loader_that_the_pointer_can_leave(string failing)
    {
        // With "download" the package never arrives; with "set-up" it arrives, but its template
        // lacks a sprite entry.
        if (failing == "download")
            app.Serve("Android/qz1", null);
        else
            app.Republish("QZ1", package => package.WithTemplate(template => template["tabSprites"]!.AsObject().Remove("SELECTED")));
        app.SignIn();
        StartLoading("QZ1");
        app.Run(5);
        Assert.Contains("Loader", app.Screen);
        Assert.Contains(app.Host.Log.Lines, line => line.Contains("GameQZ was not loaded successfully"));

        // No game was placed, so the same two clicks quit the client and do not lead back to the
        // lobby.
        ConfirmExit();

        Assert.True(app.Stage.HasQuit);
    }

    [Fact]
    public void A_loss_abandons_the_game_that_is_loading()
    {
        app.SignIn();
        StartLoading("QZ1");

        app.DropConnection();
        // Three seconds is longer than a load takes, so a game that was not abandoned would have
        // appeared by now.
        app.Run(3);

        Assert.Equal(("Login", null), (app.Screen, app.UI.iGame));
    }

    [Fact]
    public void Of_two_joins_only_the_second_game_is_placed()
    {
        app.SignIn();
        // The delay keeps the first answer away until both rooms have been clicked. StartLoading
        // is not used, because it settles after its click.
        app.Link.Delay = 0.2;

        app.Click("QZ1");
        app.Click("QZ2");
        app.Run(3);

        Assert.Equal("QZ2", Assert.Single(app.Stage.Root.FindAll<Game>()).gameID);
        Assert.Single(app.Wire.Requests("spawnMe"));
    }

    [Theory]
    [InlineData(PanelType.Update), InlineData(PanelType.EXIT)]
    public void Typing_waits_beneath_a_panel(PanelType panel)
    {
        app.RunToLogin();
        app.Fill("Password", "a");

        app.UI.EnablePanel(panel, true);
        app.Type("b");
        app.Press(Key.Tab);
        app.UI.EnablePanel(panel, false);
        app.Type("c");

        // "b" is dropped, not kept for later, or the field would read "abc". Tab is ignored too,
        // or "c" would have gone to another field.
        Assert.Equal("ac", app.UI.loginPanel.passwordField.Value);
    }

    /// <summary>The message of a login refused for the network lies over both fields while the player tries again.</summary>
    [Theory]
    [InlineData("message", "Header Lobby"), InlineData("alert", "Login")]
    public void Typing_Tab_and_Return_reach_the_login_form_beneath_a_message_but_not_an_alert(string popup, string screen)
    {
        app.RunToLogin();
        app.Fill("Username", "de");

        if (popup == "message")
            app.Tell(Messages.LoginError(207, ""));
        else
            app.UI.ShowPopup(PopupManager.PopupType.ALERT, Constants.NOT_AUTHORIZED);
        // "de" and "mo" make up the user name only together, so reaching the lobby proves that the
        // typing, Tab and Return all arrived.
        app.Type("mo");
        app.Press(Key.Tab);
        app.Type(App.Password);
        app.Press(Key.Return);
        app.Settle();

        Assert.Equal(screen, app.Screen);
    }

    [Fact]
    public void Keys_do_not_reach_the_login_form_beneath_the_loader()
    {
        app.SignIn();
        StartLoading("QZ1");

        app.Type("5");
        app.Press(Key.Return);
        app.Run(1.5);

        // An error text would show that Return had submitted the empty form, and "Header Game"
        // shows that loading went on undisturbed.
        Assert.Equal(("", "", "Header Game"), (app.UI.loginPanel.userNameField.Value, app.UI.loginPanel.errorTxt.Value, app.Screen));
    }

    [Fact]
    public void An_alert_stays_until_a_message_takes_it_along()
    {
        app.SignIn();
        app.Respond("join_room", new TypedObject().PutLong("error_code", 1));
        app.Run(10);
        app.Tell(Messages.LoginError(207, ""));
        // The message is still up after 1.7 seconds and gone by 2.1, and the alert, which had
        // outlasted ten seconds alone, goes with it.
        app.Run(1.7);
        Assert.Equal((Constants.NOT_AUTHORIZED, "Header Lobby"), (app.Alert, app.Screen));
        Assert.Contains("Network error", app.ShownTexts);

        app.Run(0.4);

        Assert.Null(app.Alert);
        Assert.DoesNotContain("Network error", app.ShownTexts);
    }

    [Fact]
    public void A_chip_value_changed_in_the_package_changes_the_game()
    {
        app.Republish("QZ1", package => package.WithTemplate(template => template["chips"]![0]!["chipValue"] = 7));
        app.SignIn();
        app.Enter("QZ1");
        app.Run(1.1);
        app.Click("Open SINGLE");
        app.Run(0.6);

        app.Click("Chip 7");
        app.Click(((Game)app.UI.iGame!).betButtons["3"]);

        // The stake leaves the client's balance at once, while the server's ledger still lacks the
        // unsent bet, so the two differ by exactly the new chip value.
        Assert.Equal(app.Ledger - 7, app.Balance);
    }

    /// <summary>
    /// Returns while the loader is still up, unlike app.Enter, so that a test can act during the
    /// load.
    /// </summary>
    void StartLoading(string room)
    {
        app.Click(room);
        app.Settle();
    }

    /// <summary>
    /// Opens the exit question from the header and accepts it. What follows depends on where the
    /// player is: a game gives way to the lobby, anywhere else the client quits.
    /// </summary>
    void ConfirmExit()
    {
        app.Click("icon-close");
        app.Click("EXIT");
    }
}
