/*
 * Checks rules that hold across games, mainly by running each test for every room in
 * GameCatalog.All, so a game added there is tested here too. The table's Guide supplies what
 * differs: seats to bet on, a winning and a losing result, and Pays, the factor on a winning
 * stake. Tests stake as the player, make the server stop, draw or send money, and compare the
 * client's figures with the expected sum or the ledger. The recurring question is whether a named
 * balance already includes the stakes on the board. Figures reads header balance, table balance,
 * amount in play.
 */
namespace Quorvia.Client.Tests.Games;

/// <summary>What must hold in every game, whatever sets it apart.</summary>
public class EveryRoomTests
{
    public static TheoryData<string> AllRooms => [.. GameCatalog.All.Select(game => game.Room)];

    /// <summary>
    /// Crosses each room with three responses that replace the client's money, leaving out the
    /// single pair RT1 and bet.
    /// </summary>
    public static IEnumerable<object[]> AllRoomsAndOverwrites =>
        from game in GameCatalog.All
        from response in new[] { "snapshot", "clear", "bet" }
        where (game.Room, response) != ("RT1", "bet")
        select new object[] { game.Room, response };

    [Theory, MemberData(nameof(AllRooms))]
    public void A_round_is_paid_as_the_ledger_has_it_and_can_be_repeated(string room)
    {
        using var table = Table.Join(room, balance: 1000);
        table.Bet(10, table.Guide.FirstSeat, table.Guide.SecondSeat, table.Guide.FirstSeat);
        var stakes = table.Stakes;

        table.PlayRound(table.Guide.Winning);

        // Both 10s on the first seat win and Pays includes their return, so with Pays of 2 the
        // ledger reads 1000 - 30 + 40 = 1010.
        Assert.Equal(1000 - 30 + 20 * table.Guide.Pays, table.Ledger);
        Assert.Equal(($"{table.Ledger}", "0", ""), (table.Game.table.balanceTxt.Value, table.Game.table.inplayTxt.Value, table.Stakes));

        table.Press(ButtonType.REPEAT);
        Assert.Equal((stakes, table.Ledger - 30), (table.Stakes, table.Balance));

        table.Press(ButtonType.INFO);
        table.Settle();
        var round = Assert.Single(table.Game.infoPanel.Parts.gameHistoryCont.Rows);
        Assert.Equal(("30", $"{20 * table.Guide.Pays}"), (round.playTxt.Value, round.winTxt.Value));
        Assert.Empty(table.Host.Log.Errors);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_clear_leaves_last_rounds_stakes_to_repeat(string room)
    {
        using var table = Table.Join(room, balance: 1000);
        table.Bet(10, table.Guide.FirstSeat);
        table.PlayRound(table.Guide.Losing);
        table.Bet(10, table.Guide.SecondSeat);

        // Refunds just the second seat's 10, back to 990. If the clear kept these stakes for the
        // repeat, the last round's would be lost.
        table.Press(ButtonType.CLEAR);
        table.Press(ButtonType.REPEAT);

        Assert.Equal(($"{table.Guide.FirstSeat}=10", 980), (table.Stakes, table.Balance));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void Stakes_already_sent_are_never_refunded(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(50, table.Guide.FirstSeat);
        // Remove mode is set while betting is open, so that the later seat click would mean a
        // refund.
        table.Press(ButtonType.REMOVE);
        table.Server.Draw(losing: true);
        table.Server.ShowResult();

        // Past the blocker, as a key or a gap in it would get.
        table.FirstSeat.ButtonClick();
        table.FirstSeat.Undo();
        table.Game.SendClearSingleBetRequest(table.Guide.FirstSeat);
        table.Game.SendClearRequest();
        Assert.Equal(50, table.Balance);

        // The 50 in play can no longer be taken back to cover this, so 50 - 70 leaves -20.
        table.Server.SendPoints("adjust_points", 70);
        Assert.Equal(-20, table.Balance);

        table.Server.SendPoints("transfer_points", 70);
        table.UI.popupManager.DisablePopups();
        table.Server.OpenNextRound();
        table.Press(ButtonType.REPEAT);
        Assert.Equal(($"{table.Guide.FirstSeat}=50", 0), (table.Stakes, table.Balance));
    }

    [Theory]
    [InlineData("QZ1"), InlineData("QZ2"), InlineData("HN1"), InlineData("VQ1"), InlineData("AB1")]
    public void A_random_bet_while_betting_is_closed_places_nothing_and_says_nothing(string room)
    {
        using var table = Table.Join(room, balance: 10);
        // Leaves nothing to bet with, so an attempt that is not stopped first could show up as a
        // complaint about coins.
        table.Bet(10, table.Guide.FirstSeat);
        table.Server.Draw(losing: true);
        table.Server.ShowResult();
        var before = (table.Status, table.Alert, table.Stakes, table.Balance);

        // What a random button does, pressed past the blocker or, in Andar Bahar, beside the shown result.
        table.Game.RandBet(section: 1, count: 5);

        Assert.Equal(before, (table.Status, table.Alert, table.Stakes, table.Balance));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void Only_the_games_with_a_clock_ask_for_the_time_at_a_reset(string room)
    {
        using var table = Table.Join(room);

        table.Server.SendReset(seconds: 30);

        var asked = table.Wire.Requests("current_time").Select(request => string.Join(' ', request.Keys));
        Assert.Equal(room is "HN1" or "VQ1" or "RT1" ? ["cmd"] : [], asked);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_book_is_sent_only_once(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(50, table.Guide.FirstSeat);
        table.Server.StopBetting();

        table.Server.Send("stop_betting");

        // The filter lets empty requests pass; what must not come twice is the list of stakes.
        Assert.Single(table.Control.BetRequests, bet => bet.Request.GetArray("bets").Count > 0);
    }

    [Theory, MemberData(nameof(AllRoomsAndOverwrites))]
    public void Nothing_is_refunded_on_top_of_the_servers_figure(string room, string response)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(20, table.Guide.FirstSeat);

        if (response == "snapshot")
            table.Server.SendSnapshot();
        else
            table.Server.SendMoney(response, balance: 100, inplay: 0);
        // The server's 100 already contains the 20 staked, so this clear must find nothing to give
        // back; 120 would be a double refund.
        table.Game.SendClearRequest();

        Assert.Equal((100, 0, "", 0), (table.Balance, table.Game.Book.inPlay, table.Stakes, table.FirstSeat.betButtonValue));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void Stakes_that_stay_on_the_board_stay_paid_for_whatever_names_the_balance(string room)
    {
        using var table = Table.Join(room);
        string[] responses = ["betting", "double", "reBet", "randomBet", "betarr", "clrmb", "clrsb", "broken clear", "variables"];
        foreach (var (index, response) in responses.Index())
        {
            // A different figure for each response, so that a balance left by the previous one
            // cannot pass.
            var figure = 5000 + index;
            var values = new TypedObject().PutInt("balance", figure);
            table.OpenBoard();
            table.Bet(20, table.Guide.FirstSeat);

            // User variables carry the balance as text in a message of their own; the broken clear
            // names a balance but no inplay or seats.
            if (response == "variables")
                table.Tell(Messages.UserVariables(1, App.User, new TypedObject().PutText("balance", $"{figure}")));
            else if (response == "broken clear")
                table.Server.Send("clear", values);
            else
                table.Server.Send(response, values.PutInt("inplay", 0).PutArray("seats", []));

            // The stakes stay, so their 20 comes off the named figure: 5000 shows as 4980, and
            // clearing has to bring back exactly 5000. The response is in the tuple only to
            // identify a failure.
            Assert.Equal((response, $"{figure - 20}.00 {figure - 20} 20"), (response, table.Figures));
            table.Press(ButtonType.CLEAR);
            Assert.Equal((response, figure), (response, table.Balance));
        }
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void The_header_follows_the_table_and_gives_no_win_away(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(10, table.Guide.FirstSeat);
        table.Server.StopBetting();

        // These stakes are already sent, so unlike open ones they are not taken off the named
        // figure: 500 stays 500.
        table.Tell(Messages.UserVariables(1, App.User, new TypedObject().PutText("balance", "500")));
        Assert.Equal("500.00 500 10", table.Figures);

        table.Server.Draw(losing: false);
        table.Run(3);
        Assert.Equal("500.00 500 10", table.Figures);

        table.Server.OpenNextRound();
        Assert.Equal($"{table.Ledger}.00 {table.Ledger} 0", table.Figures);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void Points_that_come_while_a_win_waits_for_its_draw_move_the_figure_by_their_own_amount(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(10, table.Guide.FirstSeat);
        table.Server.Draw(losing: false);

        // From 90 after the bet, 5 in and 3 out show 95 and then 92, without the pending win.
        table.Server.SendPoints("transfer_points", 5);
        Assert.Equal("95.00 95 10", table.Figures);
        table.Server.SendPoints("adjust_points", 3);
        Assert.Equal("92.00 92 10", table.Figures);

        table.Server.OpenNextRound();
        // The ledger does not include the points, so their net 2 is added by hand.
        Assert.Equal($"{table.Ledger + 2}.00 {table.Ledger + 2} 0", table.Figures);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void The_rules_tell_only_of_what_the_room_and_the_input_mode_have(string room)
    {
        foreach (var input in Enum.GetValues<InputType>())
        {
            using var table = Table.Join(room, input: input);
            table.Press(ButtonType.INFO);
            table.Click("RULES");

            var rules = string.Join(' ', table.ShownTexts);
            Assert.Equal(room != "QZ2", rules.Contains("power spin"));
            // The "or" belongs to the pattern, so this reads as keyboard mode and one of the two
            // rooms.
            Assert.Equal(input == InputType.KEYBOARD && room is "VQ1" or "RT1", rules.Contains("keyboard"));
        }
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_refused_bet_is_given_back_at_once_and_wins_nothing(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(20, table.Guide.FirstSeat);
        // Must come before StopBetting, which makes the client send its book.
        table.Control.RefuseNextBet();

        table.Server.StopBetting();
        Assert.Equal(("100.00 100 0", "", "Slow Network Connection"), (table.Figures, table.Stakes, table.Alert));
        if (room is "HN1" or "VQ1")
            Assert.Equal(GameTexts.BET_NOT_ACCEPTED, table.Status);

        table.UI.popupManager.DisablePopups();
        table.Server.Draw(losing: false);
        table.Server.ShowResult();
        // The draw would have paid 20 times Pays, so that amount may not appear in any text on
        // screen.
        Assert.DoesNotContain($"{20 * table.Guide.Pays}", string.Join(' ', table.ShownTexts));
        Assert.Equal((100, "100.00 100 0"), (table.Ledger, table.Figures));

        table.Server.OpenNextRound();
        Assert.Equal("100.00 100 0", table.Figures);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_refusal_while_betting_is_closed_leaves_every_button_as_the_close_left_it(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(10, table.Guide.FirstSeat);
        // Gives the book something to repeat, and so a button a reason to light up when the
        // refusal empties the board.
        table.PlayRound(table.Guide.Losing);
        table.Bet(10, table.Guide.FirstSeat);
        // The delay opens a gap between sending the book and hearing the refusal, in which the
        // closed state of the buttons can be read.
        table.Link.Delay = 0.5;
        table.Control.RefuseNextBet();

        table.RunUntil(() => table.Game.Book.WasSent);
        var closed = Lit();
        table.RunUntil(() => table.Stakes == "");

        Assert.Equal(closed, Lit());

        string Lit() => string.Join(' ', table.Game.table.Buttons.Where(type => type.Value.Interactable).Select(type => type.Key));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_late_bet_answer_does_not_pay_for_the_stakes_placed_since(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(20, table.Guide.FirstSeat);

        // The answer tells of 30 in play while the board holds 20 unsent; adding those 20 to the
        // named 100 at the clear would give 120.
        table.Server.SendMoney("bet", balance: 100, inplay: 30);
        table.Press(ButtonType.CLEAR);

        Assert.Equal(100, table.Balance);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void An_undo_refunds_exactly_what_leaves_the_seat(string room)
    {
        using var table = Table.Join(room, balance: 1000);
        table.Bet(10, table.Guide.FirstSeat);
        table.Bet(50, table.Guide.FirstSeat);
        table.Press(ButtonType.DOUBLE);

        // Stakes come off in reverse order: the double's 60 in one step, then 50, then 10; a
        // fourth undo finds nothing and must refund nothing.
        foreach (var left in new[] { 60, 10, 0, 0 })
        {
            table.Undo(table.FirstSeat);
            Assert.Equal((left, left, 1000 - left), (table.FirstSeat.betButtonValue, table.Game.Book.inPlay, table.Balance));
        }

        Assert.False(table.Game.table.clearBtn.Interactable);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void Points_are_reported_as_deducted_only_when_they_were(string room)
    {
        using var table = Table.Join(room, balance: 70);
        table.Bet(50, table.Guide.FirstSeat);

        // 71 is more than the 20 left plus the 50 in play, so nothing changes.
        table.Server.SendPoints("adjust_points", 71);
        Assert.Equal((20, 50), (table.Balance, table.Game.Book.inPlay));
        Assert.DoesNotContain("deducted", table.Status);

        // 60 exceeds the 20 left but not the 70 in all, so the stakes are taken back first and 70
        // - 60 leaves 10.
        table.Server.SendPoints("adjust_points", 60);
        Assert.Equal((10, "", "Rs.60 has been deducted from your balance."), (table.Balance, table.Stakes, table.Status));
        Assert.Equal(room == "HN1" ? null : "Insufficient Balance..\nContact admin.", table.Alert);

        table.Server.SendPoints("transfer_points", 5);
        Assert.Equal(("15", "Rs.5 has been added to your balance."), (table.Game.table.balanceTxt.Value, table.Status));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_multiplier_without_a_picture_still_shows_the_result(string room)
    {
        using var table = Table.Join(room);
        table.Server.Draw(losing: true);

        // Replaces the losing result drawn above, so entry 0 of the history shows that this
        // message was used.
        table.Server.SendLucky(table.Guide.Winning, multiplier: 77);
        table.Server.OpenNextRound();

        Assert.Equal(table.Guide.Winning, table.Game.spinHistoryDict[0].luckyNo);
        Assert.Contains("02:30 PM", table.ShownTexts);
        Assert.Empty(table.Host.Log.Errors);
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_result_that_names_no_seat_is_logged_and_the_next_round_is_normal(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.PlayRound(table.Guide.Losing);
        table.Bet(10, table.Guide.FirstSeat);
        table.Server.StopBetting();

        // No payout can follow: 10 is gone with this round and 10 goes on the next, which leaves
        // 80 of the 100.
        table.Server.SendLucky("9x9");
        table.Server.SendReset(seconds: 30);
        table.OpenBoard();
        table.Bet(10, table.Guide.SecondSeat);

        Assert.Contains("9x9", Assert.Single(table.Host.Log.Errors));
        Assert.Equal(($"{table.Guide.SecondSeat}=10", 80), (table.Stakes, table.Balance));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_second_snapshot_leaves_one_countdown_and_a_draw_waits_for_its_end(string room)
    {
        using var table = Table.Join(room);
        // A second countdown beside the first would take 20 off during the ten seconds below.
        table.Server.SendSnapshot();
        var seconds = table.Game.gameTimeR;
        table.Server.SendLucky(table.Guide.Losing);

        table.Run(10);

        Assert.Equal(seconds - 10, table.Game.gameTimeR);
        // The result came while the countdown was running, so the wheel must still be silent.
        Assert.False(table.Game.audio.wheelSpinSound.IsPlaying);
    }
}
