/*
 * Plays rooms with altered copies of their own frames, responses, web answers and packages, and
 * accepts a lost connection, a logged error or a refusal, but no worse. AfterOneRound plays a
 * clean round first, which supplies genuine traffic to alter; Damage.Try then hands each case a
 * damage object that picks a victim and spoils it. The table tests share one table between their
 * cases, so each case has to leave it usable for the next, and ExpectSoundRound finally checks the
 * money. The package test starts a new App per case instead.
 */
using Quorvia.Client.Tests.Games;
using Quorvia.PracticeServer;

namespace Quorvia.Client.Tests.BadInput;

/// <summary>Every room meets damaged copies of its own traffic, and must then play a round to the chip.</summary>
public class DamagedPlayTests
{
    public static TheoryData<string> AllRooms => EveryRoomTests.AllRooms;

    [Theory, MemberData(nameof(AllRooms))]
    public void Damaged_frames_in_either_direction_cost_no_more_than_the_connection(string room)
    {
        using var table = AfterOneRound(room);
        // ToList fixes the material here, so that traffic from the cases below cannot join it.
        var (sent, received) = (table.Wire.Sent.ToList(), table.Wire.Received.ToList());

        // The player connects again after the bystander, so that the latest link is the player's.
        var link = table.Link.Latest!;
        var bystander = SignInBystander(table);
        link.Cut();
        table.Settle();

        Damage.Try(cases: 24, damage =>
        {
            ComeBack(table);
            // Victim also picks the direction: in the lower half of int's range a frame that was
            // sent goes in at the peer's end, otherwise a received one goes in at the client's.
            if (damage.Victim < int.MaxValue / 2)
                table.Link.Latest!.Peer.Inject(damage.ToFrame(damage.Among(sent)));
            else
                table.Link.Latest!.Inject(damage.ToFrame(damage.Among(received)));

            table.Run(1.5);
            bystander.ProcessEvents();
            // nameof gives the account name used in SignInBystander, so this local and that
            // literal must be renamed together.
            Assert.True(table.Control.IsOnline(nameof(bystander)));
        });

        ComeBack(table);
        ExpectSoundRound(table);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_response_with_a_missing_or_mistyped_key_is_logged_and_passed_over(string room)
    {
        using var table = AfterOneRound(room);
        var responses = table.Wire.Responses().Where(response => response.Values.Count > 0).ToList();
        var ledger = table.Ledger;

        Damage.Try(cases: 150, damage =>
        {
            var (cmd, values) = damage.Among(responses);
            table.Server.Send(cmd, damage.ToKey(values));
        });

        Assert.Equal((ledger, "Header Game"), (table.Ledger, table.Screen));
        Assert.NotEmpty(table.Host.Log.Errors);
        // A line of any other form, such as an unrelated exception, fails the test even if play
        // goes on.
        Assert.All(table.Host.Log.Errors, line => Assert.Matches("^Exception handling response: \"\\w+\" is ", line));
        ExpectSoundRound(table);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_damaged_history_or_report_is_either_shown_or_logged_and_a_silent_host_stops_no_round(string room)
    {
        using var table = AfterOneRound(room);
        var panel = table.Game.infoPanel;
        (InfoPanel.PanelState Tab, Node Overlay)[] pages =
        [
            (InfoPanel.PanelState.HISTORY, panel.Parts.historyloadingpanel),
            (InfoPanel.PanelState.REPORT, panel.Parts.reportloadingpanel),
        ];
        panel.EnablePanel(true);
        table.Settle();

        Damage.Try(cases: 60, damage =>
        {
            var (tab, overlay) = damage.Among(pages);
            var errors = table.Host.Log.Errors.Count;
            Load(tab, request => request.Complete(damage.ToJson(table.AnswerTo(request))));
            // The overlay must stay up exactly when this load logged an error; the count is taken
            // before each load because the log keeps growing.
            Assert.Equal(overlay.Shown, table.Host.Log.Errors.Count > errors);

            Load(tab, table.AnswerFromWebSite);
            Assert.False(overlay.Shown);
        });

        // Leaves a request open, and the silent handler in place, during the closing rounds.
        Load(InfoPanel.PanelState.HISTORY, _ => { });
        ExpectSoundRound(table);

        void Load(InfoPanel.PanelState tab, Action<HttpRequest> web)
        {
            table.Host.Web = web;
            table.Click(panel.Parts.Tabs[tab].Button);
            table.Settle();
        }
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_damaged_package_gives_a_game_or_a_logged_refusal(string room) => Damage.Try(cases: 8, damage =>
    {
        using var app = new App { FrameSeconds = 0.1 };
        // Victims divisible by three, such as 6, spoil the package's raw bytes; the others, such
        // as 7 and 8, spoil a key of its template.
        app.Republish(room, package => damage.Victim % 3 == 0 ? damage.ToBytes(package) : package.WithTemplate(damage.ToKey));
        app.SignIn();

        ServerConnect.Instance(app.Stage).JoinRoom(room);
        app.Run(4);

        var refused = app.Host.Log.Errors.Any(line => line.Contains("is unusable"));
        Assert.Equal(refused ? "Header Login Loader" : "Header Game", app.Screen);
        Assert.Empty(app.Unhandled);
    });

    static Table AfterOneRound(string room)
    {
        var table = Table.Join(room);
        table.Bet(10, table.Guide.FirstSeat);
        table.FrameSeconds = 0.025;
        table.PlayRound(table.Guide.Winning);
        return table;
    }

    static SessionClient SignInBystander(Table table)
    {
        table.Control.AddAccount("bystander", "secret", 0);
        var client = new SessionClient(table.Link, () => table.Host.Seconds);
        client.Connection += _ => client.Login("bystander", "secret", client.CurrentZone, new());
        client.Connect(new("", 0, SessionConfig.DefaultZone));
        table.Settle();
        client.ProcessEvents();
        return client;
    }

    /// <summary>Does what a player would do to be at the table again.</summary>
    static void ComeBack(Table table)
    {
        table.UI.popupManager.DisablePopups();
        if (table.UI.loginPanel.Node.IsVisible)
            table.SignIn();
        // Tested only after the sign-in above, which can lead to the lobby; a player still at the
        // table passes both tests untouched.
        if (table.UI.lobbyPanel.Node.IsVisible)
            table.Enter(table.Guide.Room);
    }

    static void ExpectSoundRound(Table table)
    {
        table.RunUntil(() => table.Control.Phase(table.Guide.Room) == RoundPhase.Betting);
        table.Server.SendSnapshot();
        // The losing round uses up whatever the damaged play left on the board, before the stake
        // that is measured.
        table.PlayRound(table.Guide.Losing);
        table.UI.popupManager.DisablePopups();
        // Pays includes the returned stake: with a ledger of 1000 and Pays of 2, this expects 1000
        // - 10 + 20 = 1010.
        var expected = table.Ledger - 10 + 10 * table.Guide.Pays;

        table.Bet(10, table.Guide.FirstSeat);
        table.PlayRound(table.Guide.Winning);

        Assert.Equal((expected, expected), (table.Ledger, table.Balance));
        Assert.Empty(table.Unhandled);
        Assert.DoesNotContain(table.Host.Log.Lines, line => line.Contains(App.Password));
    }
}
