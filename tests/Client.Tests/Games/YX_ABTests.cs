/*
 * Covers room AB1, where a two-digit result pays the double itself, an A seat for its second digit
 * and a B seat for its first. Most tests bet, let the server draw and read labels, sounds, wheels
 * or the log. ShowDraw stops the clock as soon as the result is showing, because opening the next
 * round clears the win labels. The private helpers at the end cast to the room's own types and
 * turn wins and scores into short strings to compare.
 */
using Quorvia.Client.Games.YX_AB;

namespace Quorvia.Client.Tests.Games;

public class YX_ABTests
{
    const string Room = "AB1";

    [Fact]
    public void A_draw_writes_its_wins_on_bahar_andar_and_the_double_until_the_next_round()
    {
        using var table = Table.Join(Room, balance: 1000);
        // Five seats at 5 and one at 10 cost 35, which leaves 965.
        table.Bet(5, "A5", "05", "A0", "B5", "50");
        table.Bet(10, "B0");

        ShowDraw(table, "05", multiplier: 2);

        // With multiplier 2, A5 wins 5 × 9 × 2 = 90, B0 wins 10 × 9 × 2 = 180 and 05 wins 5 × 90 ×
        // 2 = 900. That makes 1170, and 965 + 1170 gives the ledger's 2135 below.
        Assert.Equal("A5:90 B0:180 05:900", Wins(table));
        // On a winning seat the win takes the place of the stake label, while a losing seat keeps
        // its stake in view.
        Assert.Equal(("", "5"), (Seat(table, "A5").BetLabel.Value, Seat(table, "A0").BetLabel.Value));
        Assert.Equal(("YOU WIN", "1170", "win"), (table.Status, table.Game.table.winTxt.Value, table.Heard[^1]));
        Assert.Equal((true, true), (Wheels(table).winConfed.IsPlaying, Wheels(table).wheelFrameAnim.IsVisible));
        Assert.Equal(["0", "5", "05", "2X"], LatestScore(table));

        table.Server.OpenNextRound();
        Assert.Equal(("", "5", 2135), (Wins(table), Seat(table, "A5").NumberLabel.Value, table.Ledger));
    }

    [Fact]
    public void A_loss_brings_confetti_too_and_the_open_board_refunds_nothing()
    {
        using var table = Table.Join(Room, balance: 100);
        table.Click("R3");
        // Remove mode is left on, so the clicks made during the result would take chips back if
        // the board acted on them. The row cost 50, and the balance must stay at the other 50.
        table.Press(ButtonType.REMOVE);

        ShowDraw(table, "12");
        table.Click("33");
        table.Click("R3");

        Assert.Equal((false, 50, "Good luck next time"), (table.Game.table.buttonBlocker.Shown, table.Balance, table.Status));
        Assert.Equal((true, false), (Wheels(table).winConfed.IsPlaying, Wheels(table).wheelFrameAnim.IsVisible));
        Assert.Equal(["1", "2", "12", "N"], LatestScore(table));
        Assert.DoesNotContain("win", table.Heard);

        table.Run(4.1);
        Assert.False(Wheels(table).winConfed.Node.Shown);
    }

    [Fact]
    public void Every_result_stops_under_the_pointer()
    {
        using var table = Table.Join(Room);
        table.FrameSeconds = 0.1;
        // One table plays all the results in turn, so each spin starts from what the last one left
        // behind, and a drift of the wheels would show up in a later result.
        foreach (var result in NumberGrid.Seats())
        {
            table.PlayRound(result);
            Assert.Equal(result, string.Concat(table.ValuesUnderPointer()));
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_wheel_is_in_from_the_spin_to_the_next_round_and_burns_for_a_power_spin(int multiplier, bool burns)
    {
        using var table = Table.Join(Room);
        var panel = ((GameYX_AB)table.Game).wheelPanel.Node;
        table.Server.StopBetting();
        // The end of betting changes the timer's face but does not yet bring in the panel, which
        // is still parked at 3000.
        Assert.Equal((3000, "timer-face-alert"), (panel.Y, table.Game.table.timerFace.Sprite!.Name));

        table.Server.Draw("37", multiplier);
        table.RunUntil(() => table.Game.gameState == GameState.SPINNING);
        table.Run(3);
        Assert.Equal((0, burns), (panel.Y, Wheels(table).firePS.IsPlaying));

        table.Server.OpenNextRound();
        Assert.Equal((3000, "timer-face"), (panel.Y, table.Game.table.timerFace.Sprite!.Name));
    }

    [Fact]
    public void The_limit_for_doubles_caps_every_seat()
    {
        using var table = Table.Join(Room);
        // The limit for singles is set to 5 and that for doubles to 20. Each seat gets three chips
        // of 10, and single seats also reach 20 before the third chip is refused.
        table.Game.UpdateInitResponse(new(1000, 0, "7", 30, "", singleBetLimit: 5, doubleBetLimit: 20, 5, false, 1, [], true));

        table.Bet(10, "A3", "A3", "A3", "B3", "B3", "B3", "33", "33", "33");

        Assert.Equal(("A3=20 B3=20 33=20", GameTexts.MAX_LIMIT_REACHED), (table.Stakes, table.Status));
    }

    [Fact]
    public void The_log_has_each_doubled_stake_and_a_refused_chip_but_no_refused_double()
    {
        using var table = Table.Join(Room, balance: 30);
        // Stakes of 5 on A1 and 10 on 22 use half of the 30. The log is cleared afterwards so that
        // its first lines belong to the double.
        table.Bet(5, "A1", "22", "22");
        table.Host.Log.Lines.Clear();

        table.Press(ButtonType.DOUBLE);
        table.Click("B3");
        table.Press(ButtonType.DOUBLE);

        var lines = table.Host.Log.Lines;
        Assert.Equal(["chipsRequired after: 15", "doubledChips: 10", "doubledChips: 20", "chipsRequired: 15, balance: 15"], lines[..4]);
        // The first double spends the last 15, so both the chip on B3 and the second double are
        // refused, yet only one such line may appear.
        Assert.Single(lines, line => line.Contains(">>>> "));
    }

    [Fact]
    public void A_new_seat_takes_the_place_of_the_one_removed_last_and_its_chip_is_still_marked()
    {
        using var table = Table.Join(Room);
        table.Bet(5, "A1", "22", "B3");
        table.Press(ButtonType.REMOVE);
        Assert.Equal(["button", "undo"], table.Heard[^2..]);
        // In remove mode these clicks take the stakes off, A1 first and 22 last.
        table.Click("A1");
        table.Click("22");

        table.Bet(10, "44", "A5", "B6");
        table.Server.StopBetting();

        // Freed places are filled in reverse order of removal: 44 takes the place of 22, A5 that
        // of A1, and B6 goes to the end behind B3.
        Assert.Equal(["A5", "44", "B3", "B6"], table.Server.LastBet.GetArray("bets").Select(bet => bet.GetText("seat")));
        Assert.Equal(10, ((GameYX_AB)table.Game).betChipsController.betChips.Single(chip => chip.Node.Scale > 1).chipValue);
    }

    [Fact]
    public void A_random_bet_replaces_the_doubles_only()
    {
        using var table = Table.Join(Room, balance: 70);
        table.Bet(10, "A1", "B2", "33", "44");

        table.Click("Random 5");

        // Four stakes of 10 leave 30. Taking back 33 and 44 makes 50, which pays for exactly five
        // new doubles, while the singles A1 and B2 stay.
        Assert.Matches(@"^A1=10 B2=10( \d\d=10){5}$", table.Stakes);
        Assert.Equal(0, table.Balance);
    }

    [Fact]
    public void The_servers_clear_empties_the_board_and_the_round_goes_on()
    {
        using var table = Table.Join(Room, balance: 100);
        table.Bet(50, "11");

        table.Server.SendMoney("clear", balance: 100, inplay: 0);
        // The server's message has put the balance back to 100 and emptied the board, so only this
        // stake may count in the draw, where it wins 10 × 9 = 90.
        table.Bet(10, "A7");
        ShowDraw(table, "37");

        Assert.Equal(("A7=10", "A7:90"), (table.Stakes, Wins(table)));
    }

    [Fact]
    public void An_andar_seat_is_no_result()
    {
        using var table = Table.Join(Room);

        table.Server.SendLucky("A3");

        // The bad result must be reported in a single error that names the seat.
        Assert.Contains("A3", Assert.Single(table.Host.Log.Errors));
    }

    [Fact]
    public void Only_an_enabled_button_moves_under_the_pointer()
    {
        using var table = Table.Join(Room);
        var clear = table.Game.table.clearBtn.Node;
        var icon = clear.Children[0].Get<Animator>()!;
        table.Hover(clear);
        // With no stake on the board the clear button is disabled, so its icon has not started any
        // animation. The bet below enables it.
        Assert.Null(icon.State);

        table.Bet(5, "A1");
        table.Hover(clear);
        Assert.Equal("ClearAnim", icon.State);
        table.Hover(table.FirstSeat.Node);
        Assert.Equal("ClearAnim_Reversed", icon.State);
    }

    [Fact]
    public void Three_info_tabs_have_pictures_of_their_own()
    {
        using var table = Table.Join(Room);

        table.Press(ButtonType.INFO);

        Assert.Equal(
            ["button-dark", "tab-history-open", "button-dark", "tab-rules", "tab-report"],
            table.Game.infoPanel.Parts.Tabs.Values.Select(tab => tab.Button.Node.Get<Image>()!.Sprite!.Name));
    }

    [Fact]
    public void The_exit_button_returns_to_the_lobby_and_ends_the_round()
    {
        using var table = Table.Join(Room);
        var game = (GameYX_AB)table.Game;

        table.Click(game.exitBtn);
        table.Run(2);

        Assert.Equal(LobbyState.LOBBY, table.UI.lobbyState);
        Assert.NotEqual(GameState.COUNTDOWN, game.gameState);
    }

    /// <summary>
    /// Draws and runs until the result is showing, and no further.
    /// </summary>
    static void ShowDraw(Table table, string result, int multiplier = 1)
    {
        table.Server.Draw(result, multiplier);
        table.RunUntil(() => table.Game.gameState == GameState.SHOWING_RESULT);
    }

    static Button_YX_AB Seat(Table table, string id) => (Button_YX_AB)table.Seat(id);

    static WheelController_YX_AB Wheels(Table table) => (WheelController_YX_AB)((GameYX_AB)table.Game).wheelController;

    static IEnumerable<string> LatestScore(Table table) =>
        ((GameYX_AB)table.Game).scoreCard.gamehistoryObjs[0].Result.FindAll<Text>().Select(text => text.Value);

    /// <summary>
    /// Lists the visible wins in the order of the button dictionary, as in "A5:90 B0:180". Seats
    /// whose win label is hidden are left out.
    /// </summary>
    static string Wins(Table table) => string.Join(' ',
        from Button_YX_AB seat in table.Game.betButtons.Values
        where seat.WinLabel.Node.IsVisible
        select $"{seat.seat}:{seat.WinLabel.Value}");
}
