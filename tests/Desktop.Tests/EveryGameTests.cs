/*
 * Drives the real program through sign-in and one winning round per room, by keyboard and mouse.
 * Enter picks the room in the lobby and sets up its round on the real server; PlayAndLeave bets,
 * wins and exits. Each makes a headless twin, brings it to the state the window should be in,
 * takes click positions from it and waits for the window to show the same. The twin has its own
 * server, so both sides must be moved on alike.
 */
using Quorvia.Client.Shell;
using Quorvia.PracticeServer;
using Quorvia.Rig;

namespace Quorvia.Desktop.Tests;

/// <summary>The built app in a real window, over real sockets. A headless twin tells where to click and what to see.</summary>
public sealed class EveryGameTests : IAsyncLifetime
{
    const int RoundSeconds = 18;

    readonly TempFolder data = new();
    readonly VirtualDisplay display = new();
    PracticeHost server = null!;

    int Ledger => server.Control(control => control.Balance(App.User));

    /// <summary>
    /// Port 0 lets the system choose free ports, and the app is told the chosen ones through its
    /// arguments.
    /// </summary>
    public async Task InitializeAsync() => server = await PracticeHost.StartAsync(new()
    {
        Port = 0,
        WebPort = 0,
        RoundSeconds = RoundSeconds,
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content", "packages"),
    });

    public async Task DisposeAsync()
    {
        display.Dispose();
        await server.DisposeAsync();
        data.Dispose();
    }

    [Fact]
    public void A_player_signs_in_and_wins_a_round_in_every_room()
    {
        using var app = display.Open(
            "Quorvia", "--data-dir", data.Path,
            "--server-host", server.Host, "--server-port", $"{server.Port}", "--web-host", server.WebUrl);
        try
        {
            app.WaitForLine("Enable login True");
            display.Type(App.User);
            display.Press("Tab");
            display.Type(App.Password);
            display.Press("Return");
            foreach (var room in ServerOptions.AllRooms)
            {
                Enter(room);
                PlayAndLeave(room);
            }

            Assert.DoesNotContain(app.Lines, line => line.Contains("Exception") || line.Contains(App.Password));
        }
        catch (Exception failure)
        {
            // The picture is taken here because the app's window is still open: the using above
            // closes it only when the method ends.
            var path = Path.Combine(AppContext.BaseDirectory, "failed-window.png");
            using var screen = display.Screenshot();
            screen.Save(path);
            Assert.Fail($"{failure}\nThe window is kept in {path}. {app}");
        }
    }

    void Enter(string room)
    {
        using var twin = new App();
        twin.SignIn();
        display.WaitToShow(twin, twin.Find("logo"));

        var tile = twin.Find(room);
        // The search works by its side effect: it clicks the twin's tabs in turn until the tile
        // lies wholly within the screen's width, and leaves the twin on that tab for the
        // comparison below.
        var tab = twin.Stage.Root.FindAll<GameTab>().First(tab =>
        {
            twin.Click(tab);
            return Math.Abs(tile.WorldPosition.X) + tile.Size.X / 2 < Area.Screen.Right;
        });
        display.Click(tab.Node.WorldPosition);
        display.WaitToShow(twin, tile.Children[0]);

        // The room starts a round now, so that there is time to bet in it.
        server.Control(control =>
        {
            // At least one phase is ended even if bets are open already, since that round may be
            // nearly over.
            do
                control.EndPhase(room);
            while (control.Phase(room) != RoundPhase.Betting);
            control.FixNextDraw(room, RoomGuide.Of(room).Winning);
        });
        display.Click(tile.WorldPosition);
    }

    void PlayAndLeave(string room)
    {
        // Read before the bet, as both the twin's starting balance and the base for the sum at the
        // end.
        var before = Ledger;
        using var twin = Table.Join(room, before);
        var (balance, win) = (twin.Game.table.balanceTxt.Node, twin.Game.table.winTxt.Node);
        display.WaitToShow(twin, twin.Game.table.infoBtn.Node);
        if (twin.Guide.BoardOpener is { } opener)
            display.Click(twin.Find(opener).WorldPosition);
        display.WaitToShow(twin, twin.FirstSeat.Node);

        ClickInBoth(twin, twin.FirstSeat.Node);
        display.WaitToShow(twin, balance);

        // The twin's rounds are moved by hand, while the real server reaches the winning draw
        // fixed in Enter by its own clock.
        twin.Server.Draw(losing: false);
        twin.Server.ShowResult();
        display.WaitToShow(twin, win);

        twin.Server.OpenNextRound();
        display.WaitToShow(twin, twin.Game.table.inplayTxt.Node);
        display.WaitToShow(twin, balance);
        // The chip is staked and comes back Pays times over: a chip of 10 that pays 36 adds 360 -
        // 10 = 350.
        Assert.Equal(before + twin.FirstChip * (twin.Guide.Pays - 1), Ledger);
        Assert.Equal($"{Ledger}", balance.Get<Text>()!.Value);

        ClickInBoth(twin, twin.UI.header.closeBtn.Node);
        twin.Run(1);
        display.WaitToShow(twin, twin.Find("EXIT"));
        display.Click(twin.Find("EXIT").WorldPosition);
        // The exit travels over a real socket, so the server is asked repeatedly and not just
        // once.
        Eventually.True(() => server.Control(control => control.RoomOf(App.User)) is null, () => $"The player never left {room}.");
    }

    /// <summary>
    /// The two stay comparable only while the twin gets the clicks that change what is on screen.
    /// </summary>
    void ClickInBoth(App twin, Node node)
    {
        display.Click(node.WorldPosition);
        twin.Click(node);
    }
}
