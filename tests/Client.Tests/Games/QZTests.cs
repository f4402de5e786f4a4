/*
 * Plays the QZ rooms, where a three-digit draw is bet on in a single, a double and a triple
 * section, each in its own tray. The tests stake through trays, tabs and row or column buttons,
 * then compare the board with the request sent, the payouts, the rings and the tray animations.
 * Opening a tray takes time, so a bet in another section must wait for it, which the Open helper
 * does.
 */
using Quorvia.Client.Games.QZ;

namespace Quorvia.Client.Tests.Games;

public class QZTests
{
    [Fact]
    public void The_request_carries_the_board_of_all_three_sections_and_each_is_paid()
    {
        using var table = Table.Join("QZ1", balance: 1000);
        var game = (GameQZ)table.Game;
        table.Bet(10, "7");
        Open(table, "DOUBLE");
        table.Bet(5, "07");
        Open(table, "TRIPLE");
        table.Click("Tab 3");
        // C7 stakes the chip of 5 on the ten seats of tab 3 that end in 7, from 307 to 397, which
        // makes the 50 in PLAY.
        table.Click("C7");
        Assert.Equal(["PLAY: 10", "PLAY: 5", "PLAY: 50"], game.buttonControl.Trays.Select(tray => tray.Summaries[^1].PlayTxt.Value));
        // Taken before the draw, to be compared later with the request the server received.
        var board = table.Stakes;

        table.Server.Draw("307", multiplier: 2);
        table.RunUntil(() => game.gameState == GameState.SHOWING_RESULT);

        Assert.StartsWith("7=10 07=5 307=5 317=5", board);
        Assert.Equal(board, string.Join(' ', table.Server.LastBet.GetArray("bets").Select(bet => $"{bet.GetText("seat")}={bet.GetInt("bet")}")));
        // The draw 307 pays its last digit, its last two and all three. With the multiplier of 2
        // that is 10 x 9 x 2 = 180, 5 x 90 x 2 = 900 and 5 x 900 x 2 = 9000, together 10080.
        Assert.Equal(["WIN: 180", "WIN: 900", "WIN: 9000"], game.buttonControl.Trays.Select(tray => tray.Summaries[^1].winTxt.Value));
        Assert.Equal(("YOU WIN", "10080", 3), (table.Status, game.winDialog.winTxt.Value, game.tripleTabManager.currentTab));
        Assert.Equal(["7", "07", "307"], game.betButtons.Values.Where(IsMarked).Select(seat => seat.seat));
        Assert.Equal(3, table.Heard.Count(clip => clip == "wheel-stop"));

        table.Server.OpenNextRound();
        Assert.DoesNotContain(game.betButtons.Values, IsMarked);
        Assert.False(game.winDialog.Node.Shown);

        static bool IsMarked(SeatButton seat) => seat.Node.Get<Image>()!.Sprite!.Name == "seat-win";
    }

    [Fact]
    public void Every_digit_stops_under_the_pointer_on_every_ring()
    {
        using var table = Table.Join("QZ1");
        for (var digit = 0; digit < 10; digit++)
        {
            // Offsets of 3 and 7 give the rings different digits in each round, so swapped rings
            // would be noticed; digit 5 draws 582. Over ten rounds each ring meets all ten digits.
            int[] digits = [digit, (digit + 3) % 10, (digit + 7) % 10];
            table.PlayRound(string.Concat(digits));
            Assert.Equal(digits, table.ValuesUnderPointer());
        }
    }

    [Theory]
    [InlineData("QZ1", true)]
    [InlineData("QZ2", false)]
    public void A_power_spin_shows_its_multiplier_in_the_first_room_only(string room, bool shown)
    {
        using var table = Table.Join(room);
        var picture = ((GameQZ)table.Game).wheelController.Hub.bonusValueImg;

        table.PlayRound("555", multiplier: 3);

        // In the second room the picture is still given its sprite, but it is neither shown nor
        // animated.
        Assert.Equal(("bonus-3", shown, shown), (picture.Sprite!.Name, picture.Node.Shown, picture.Node.IsTweening()));
    }

    [Theory]
    [InlineData(6, GameState.COUNTDOWN, "Place your chips", "#ffffc83d")]
    [InlineData(5, GameState.STOP_BETTING, "No More Play", "#ffff6b5e")]
    [InlineData(16, GameState.COUNTDOWN, "Place your chips", "#ff7df08c")]
    public void A_snapshot_opens_betting_only_above_five_seconds(int seconds, GameState state, string status, string color)
    {
        using var table = Table.Join("QZ1");

        table.Game.UpdateInitResponse(new(100, 0, "12345", seconds, "", 10, 10, 10, false, 1, [], true));

        var texts = table.Game.table;
        // At 5 seconds the snapshot already closes betting, at 6 it opens it. 16 seconds gives the
        // same state as 6 but another timer colour.
        Assert.Equal((state, status, color), (table.Game.gameState, table.Status, texts.timerTxt.Color.ToString()));
        Assert.Equal(($"{seconds:00}", "12QZ345"), (texts.timerTxt.Value, texts.roomIDTxt.Value));
    }

    [Fact]
    public void A_random_bet_replaces_the_open_tab_only_and_says_when_it_falls_short()
    {
        using var table = Table.Join("QZ1", balance: 40);
        Open(table, "TRIPLE");
        table.Bet(5, "001");
        table.Click("Tab 7");
        table.Bet(10, "702");

        // The 10 on 702 is given back first, making 35 points. Three seats of 10 fit into that and
        // 5 are left, while 001 on the other tab keeps its stake.
        table.Click("Random 5");

        Assert.Matches(@"^001=5( 7\d\d=10){3}$", table.Stakes);
        Assert.Equal((GameTexts.NOT_ENOUGH_POINTS, null), (table.Status, table.Alert));

        // Doubling would cost 35 with 5 left; unlike the random bet, this refusal raises an alert.
        table.Press(ButtonType.DOUBLE);
        table.Press(ButtonType.DOUBLE);
        Assert.Equal(GameTexts.NOT_ENOUGH_POINTS, table.Alert);
    }

    [Fact]
    public void Remove_mode_takes_back_a_rows_newest_chips_and_ends_with_a_chip()
    {
        using var table = Table.Join("QZ2", balance: 1000);
        table.Click("R3");
        table.Bet(20, "33");

        table.Press(ButtonType.REMOVE);
        // Row 3 holds 5 on each of 30 to 39, and 33 has 20 on top. One newest chip leaves each
        // seat, so 20 and nine fives come back: 930 + 65 = 995.
        table.Click("R3");
        Assert.Equal(("33=5", 995), (table.Stakes, table.Balance));

        table.Bet(10, "33");
        Assert.Equal("33=15", table.Stakes);
    }

    [Fact]
    public void One_tray_is_open_at_a_time_and_none_after_betting_stops()
    {
        using var table = Table.Join("QZ1");
        var trays = ((GameQZ)table.Game).buttonControl.Trays;

        table.Click("Open SINGLE");
        table.Run(0.2);
        // A second click while the tray is still opening must not close it or leave it off its
        // place.
        table.Click("Open SINGLE");
        table.Run(2);
        Assert.Equal((true, Vector2.Zero), (trays[0].Section.Shown, trays[0].Section.Position));

        table.Click("Open DOUBLE");
        table.Run(0.9);
        // The old tray leaves before the new one appears, so for a while no section is shown.
        Assert.Equal([false, false, false], trays.Select(tray => tray.Section.Shown));
        table.Run(0.2);
        Assert.Equal([(false, true), (true, true), (false, false)], trays.Select(tray => (tray.Section.Shown, tray.BetButton.Shown)));

        table.Click("Open TRIPLE");
        // The stop comes straight after the click, so an opening that has just been asked for must
        // not leave a tray open.
        table.Server.Send("stop_betting");
        table.Run(2);
        Assert.All(trays, tray => Assert.Equal((false, true), (tray.Section.Shown, tray.BetButton.Shown)));
    }

    [Fact]
    public void Trays_and_tabs_open_after_betting_stops_but_their_seats_stay_covered()
    {
        using var table = Table.Join("QZ1");
        table.Server.StopBetting();
        table.Run(1);

        table.Click("TRIPLE overview");
        table.Run(0.6);
        table.Click("Tab 7");
        // A click that reached a seat, a row or a random button would sound, so an unchanged count
        // shows that the cover took all three.
        var heard = table.Heard.Count;
        foreach (var covered in new[] { "702", "R3", "Random 5" })
            table.Click(covered);

        Assert.Equal((7, heard), (((GameQZ)table.Game).tripleTabManager.currentTab, table.Heard.Count));
    }

    static void Open(Table table, string tray)
    {
        table.Click($"Open {tray}");
        // A change of trays has a gap of about a second before the new section appears, and its
        // slide follows; a shorter wait could click a seat that is not yet in place.
        table.Run(1.6);
    }
}
