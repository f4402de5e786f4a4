/*
 * Covers room VQ1: group and random bets, the win display, the multiplier picture and the rules of
 * typed stakes. The first tests play with chips and the mouse, and the later ones join with
 * keyboard input and reach a seat's field through the Field helper. Tests of money pick balances
 * that run out at a known chip, so the expected stakes follow from simple division. The typing
 * tests click a seat first, because keystrokes go to the field which that click opens.
 */
namespace Quorvia.Client.Tests.Games;

public class VQTests
{
    [Fact]
    public void A_group_is_placed_in_part_and_undone_with_a_right_click()
    {
        // With 25 points and chips of 10, two seats of the group are paid for and the remaining 5
        // cannot cover a third. The right click then returns one chip, so 5 becomes 15.
        using var table = Table.Join("VQ1", balance: 25);
        table.PickChip(10);

        table.Click("AK");
        Assert.Equal(("012=10 112=10", GameTexts.NOT_ENOUGH_POINTS, null), (table.Stakes, table.Status, table.Alert));

        table.Click(table.Find("AS"), PointerButton.Right);
        Assert.Equal(("012=10", 15), (table.Stakes, table.Balance));
    }

    [Fact]
    public void A_random_bet_that_falls_short_raises_the_longer_alert()
    {
        using var table = Table.Join("VQ1", balance: 150);
        table.Bet(10, "00");

        table.Click("Random 20");

        // The 150 points end up on 15 seats with nothing left over, which is 10 a seat, so the 20
        // that were asked for cannot all be covered.
        Assert.Equal((15, 0), (table.Game.Book.seatBetDict.Count, table.Balance));
        Assert.Equal("NOT ENOUGH POINTS AND TOP UP YOUR ACCOUNT OR CONTACT ADMINISTATOR", table.Alert);
    }

    [Fact]
    public void A_win_shows_the_balance_at_once_and_a_reset_leaves_the_info_panel_open()
    {
        using var table = Table.Join("VQ1", balance: 100);
        var face = table.FirstSeat.Node.Get<Image>()!;
        table.Bet(10, "011");

        table.Server.Draw("011");
        table.Server.ShowResult();
        // The stake leaves 90 of the 100, and the win of 450 brings the label to 540 while the
        // result is still showing.
        Assert.Equal(("540", "card-face-win"), (table.Game.table.balanceTxt.Value, face.Sprite!.Name));

        table.Press(ButtonType.INFO);
        table.Server.OpenNextRound();
        Assert.Equal((true, "card-face"), (table.Game.infoPanel.Node.Shown, face.Sprite!.Name));
        Assert.Contains("WIN", table.Game.infoPanel.Node.FindAll<Text>().Select(text => text.Value));
    }

    [Fact]
    public void A_multiplier_that_comes_without_the_power_spin_flag_shows_its_own_picture_after_the_spin()
    {
        using var table = Table.Join("VQ1");
        var picture = ((WheelGame)table.Game).wheelController.Hub.bonusValueImg;
        // A first round with multiplier 2 gives the hub an earlier picture, so a stale one could
        // not pass for the 3 that follows.
        table.PlayRound("00", multiplier: 2);
        table.Server.SendReset(seconds: 1);

        table.Server.Send("lucky", new TypedObject()
            .PutInt("psv", 3).PutBool("psa", false).PutText("qz", "12").PutInt("gid", 1).PutArray("lucky_nos", []));
        table.RunUntil(() => table.Game.gameState == GameState.SPINNING);
        // The picture has to be hidden during the spin for this wait to mean anything. If it were
        // already shown, the wait would end at once and the state below would be SPINNING, not
        // COUNTDOWN.
        table.RunUntil(() => picture.Node.Shown);

        Assert.Equal((GameState.COUNTDOWN, "bonus-3"), (table.Game.gameState, picture.Sprite?.Name));
    }

    /// <summary>
    /// In "12000" the stake grows to 1200 and the last zero is refused. A leading "0" makes no
    /// stake, and in "7x-5" the characters that are not digits are skipped, which leaves 75.
    /// </summary>
    [Theory]
    [InlineData("12000", "1200", "05=1200", GameTexts.MAX_LIMIT_REACHED)]
    [InlineData("0", "", "", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("7x-5", "75", "05=75", GameTexts.PLACE_YOUR_CHIPS)]
    public void Each_keystroke_replaces_the_stake_and_a_refused_one_is_dropped(
        string keys, string text, string stakes, string status)
    {
        using var table = Table.Join("VQ1", balance: 50_000, InputType.KEYBOARD);

        table.Click(table.Seat("05"));
        table.Type(keys);

        Assert.Equal((text, stakes, status), (Field(table, "05").Value, table.Stakes, table.Status));
        Assert.Equal(50_000, table.Balance + table.Game.Book.inPlay);
    }

    [Fact]
    public void A_refused_edit_leaves_the_real_stake_in_the_field()
    {
        using var table = Table.Join("VQ1", balance: 50_000, InputType.KEYBOARD);
        table.Click(table.Seat("05"));
        table.Type("5000");
        // Doubling changes the stake from outside the field, so the field has to take over 10000
        // before it is edited again.
        table.Press(ButtonType.DOUBLE);

        table.Click(Field(table, "05"));
        table.Press(Key.Home);
        // A 1 typed in front of 10000 would read 110000, which is refused. The field must fall
        // back to the stake on the board.
        table.Type("1");

        Assert.Equal(("10000", "05=10000"), (Field(table, "05").Value, table.Stakes));
    }

    [Fact]
    public void Typing_waits_beneath_a_panel_and_outlasts_the_pick_of_a_chip()
    {
        using var table = Table.Join("VQ1", input: InputType.KEYBOARD);
        table.Click(table.Seat("05"));
        table.Type("1");

        // The 2 is typed while the panel is open and must be lost, whereas the 3 after the panel,
        // the exit question and the chip must still reach the field. A leak would give 123 and a
        // lost focus would give 1.
        table.Press(ButtonType.INFO);
        table.Type("2");
        table.Click(table.Game.infoPanel.Parts.closeBtn);
        table.Click(table.UI.header.closeBtn);
        table.Run(1);
        table.Click("STAY");
        table.PickChip(50);
        table.Type("3");

        Assert.Equal("05=13", table.Stakes);
    }

    [Fact]
    public void A_lowered_amount_undoes_to_nothing_and_one_field_is_open_until_betting_stops()
    {
        using var table = Table.Join("VQ1", balance: 1000, InputType.KEYBOARD);
        table.Click(table.Seat("05"));
        // The stake passes through 2, 25 and 250 and returns to 25 with the Backspace, so 225 of
        // the points come back and 975 remain.
        table.Type("250");
        table.Press(Key.Backspace);
        Assert.Equal(("05=25", 975), (table.Stakes, table.Balance));

        table.Click(table.Seat("12"));
        Assert.Equal((false, true), (Field(table, "05").Node.IsVisible, Field(table, "12").Node.IsVisible));
        Assert.Contains("25", table.ShownTexts);
        // Three right clicks must be enough to empty the seat, although four keystrokes changed
        // its stake.
        for (var undo = 0; undo < 3; undo++)
            table.RightClick(table.Seat("05"));
        Assert.Equal(("", 1000), (table.Stakes, table.Balance));

        table.Click(table.Seat("12"));
        table.Server.Send("stop_betting");
        // Typed before the test waits for the STOP_BETTING state, so the message alone has to be
        // enough to shut out the digit.
        table.Type("5");
        Assert.Equal("", table.Stakes);
        table.RunUntil(() => table.Game.gameState == GameState.STOP_BETTING);
        Assert.False(Field(table, "12").Node.IsVisible);
    }

    /// <summary>
    /// Finds the field even while it is hidden, and throws unless the seat has exactly one.
    /// </summary>
    static InputField Field(Table table, string seat) => table.Seat(seat).Node.FindAll<InputField>().Single();
}
