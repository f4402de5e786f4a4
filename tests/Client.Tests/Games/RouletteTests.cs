/*
 * Plays the RT1 roulette table against a practice server that keeps its own ledger, and checks
 * bets, keyboard play, caps, the ball's presentation and late or refused answers. Table.Balance is
 * what the client shows and Table.Ledger what the server holds; they differ while stakes are on
 * the board, unanswered, or won but not yet presented. Many tests delay the link or shorten rounds
 * so that messages meet the client in a chosen order. Steps that send, wait and read therefore
 * cannot change places freely.
 */
using Quorvia.Client.Games.RT1;

namespace Quorvia.Client.Tests.Games;

public class RouletteTests
{
    [Fact]
    public void Every_bet_of_the_table_can_be_pressed_and_the_server_takes_and_pays_it()
    {
        using var table = Table.Join("RT1");
        // Pressed in reverse, so that the order of the request is shown to come from the client
        // and not from the clicks.
        foreach (var seat in table.Game.betButtons.Values.Reverse())
            table.Click(seat);

        table.PlayRound("00");

        var bets = table.Server.LastBet.GetArray("bets");
        // Strips the common prefix from the group ids and counts each kind; together they make 161
        // bets.
        Assert.Equal(
            "1:38 1-18:1 19-36:1 2:62 3:15 4:22 5:1 6:11 B:1 C12:3 E:1 O:1 R:1 R12:3",
            string.Join(' ', bets.CountBy(bet => bet.GetText("group_id")["R_GRP".Length..])
                .OrderBy(kind => kind.Key, StringComparer.Ordinal).Select(kind => $"{kind.Key}:{kind.Value}")));
        // No two bets cover the same set of seats, whatever their group.
        Assert.Equal(bets.Count, bets.DistinctBy(SeatsOf).Count());
        // The straight numbers lead the request, although they were clicked in another order.
        Assert.All(bets.Take(Pocket.Count), bet => Assert.Equal("R_GRP1", bet.GetText("group_id")));
        // 00 is covered by one straight bet, three splits, two bets of three and the topline,
        // which return 36 + 54 + 24 + 7 = 121 stakes. 161 were paid, so 40 stakes of 5 are lost
        // and 9800 remains.
        Assert.Equal(10_000 + 5 * (36 + 3 * 18 + 2 * 12 + 7 - bets.Count), table.Ledger);
        Assert.Equal(table.Ledger, table.Balance);
    }

    [Theory]
    [InlineData("37", "Straight up With Odds 35:1", "37")]
    [InlineData("13-14-16-17", "Corner With Odds 8:1", "13 14 16 17")]
    [InlineData("0-1-2-3-37", "Topline With Odds 6:1", "0 1 2 3 37")]
    [InlineData("C2", "Split With Odds 2:1", "2 5 8 11 14 17 20 23 26 29 32 35 C2")]
    public void Hovering_lights_what_a_bet_covers_and_shows_its_odds(string seat, string odds, string lit)
    {
        using var table = Table.Join("RT1");
        // Another seat is hovered first, so lights it leaves burning would turn up among the lit
        // seats.
        table.Hover(table.Seat("R3").Node);

        table.Hover(table.Seat(seat).Node);

        // Boxes without a Light child, or with it disabled, do not match the pattern and are left
        // out.
        var shining = table.Game.betButtons.Values.Where(box => box.Node.Find("Light")?.Get<Box>() is { Enabled: true });
        Assert.Equal((odds, lit), (GameOf(table).splitIndicator.Value, string.Join(' ', shining.Select(box => box.seat))));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void Both_balls_come_to_rest_in_every_pocket_at_any_frame_rate(int framesASecond)
    {
        using var table = Table.Join("RT1", server: new() { RoundSeconds = 8 });
        var (wheel, closeUp) = (GameOf(table).presentation.wheel, GameOf(table).presentation.tray.spinScriptCS);
        // The frame length is set before the first draw, so whole spins are computed with coarse
        // or fine steps.
        table.FrameSeconds = 1.0 / framesASecond;
        foreach (var number in Pocket.All)
        {
            table.Server.Draw(Pocket.Label(number));
            table.RunUntil(() => wheel.ball.IsOrbiting);
            // The limit leaves two frames beyond the longest orbit allowed, because the end is
            // noticed a frame at a time.
            table.RunUntil(() => !wheel.ball.IsOrbiting, seconds: 8 + Math.Tau / 5 + 2 * table.FrameSeconds);

            Assert.Equal(Pocket.Label(number), LabelAt(wheel.ball.Node, wheel.Node));
            Assert.Equal(Pocket.Label(number), LabelAt(closeUp.ball, closeUp.Node));
            // In the close-up the ball must rest above the rotor's centre, within 20 to either
            // side. A ball below it yields 999, which fails the range.
            Assert.InRange(closeUp.ball.WorldPosition - closeUp.Node.WorldPosition is { Y: > 0 } at ? at.X : 999, -20, 20);
            table.Server.OpenNextRound();
        }

        // Finds the number label nearest to the ball. The ball's position is first converted to
        // the rotor's coordinates, so the angle at which the rotor stands does not matter.
        static string LabelAt(Node ball, Node rotor) => rotor.Children[0].Get<Disc>()!.Content.FindAll<Text>()
            .MinBy(label => Vector2.Distance(label.Node.WorldPosition, rotor.FromWorld(ball.WorldPosition)))!.Value;
    }

    [Theory]
    [InlineData(20, "17", "win number-17 black")]
    [InlineData(25, "17", "win number-17 black coins")]
    [InlineData(25, "00", "no-win number-37 green")]
    public void A_result_is_announced_and_a_win_from_900_showers_coins(int stake, string result, string sounds)
    {
        using var table = Table.Join("RT1");
        // The stake is built from chips of 5: 20 is four of them and returns 720, 25 is five and
        // returns 900, just enough for the coins.
        table.Bet(5, [.. Enumerable.Repeat("17", stake / 5)]);
        table.Server.Draw(result);
        table.RunUntil(() => GameOf(table).presentation.IsRunning);
        // Drops the sounds of betting and closing, so that only those of the presentation are
        // compared.
        table.Host.Played.Clear();

        table.Run(10.5);
        // Both sides are sorted: the test fixes which clips play, not their order.
        Assert.Equal(sounds.Split(' ').Order(), table.Heard.Order());
        Assert.Equal((result, $"{table.Ledger}"), (GameOf(table).presentation.tray.Result.Value, table.Game.table.balanceTxt.Value));

        table.Server.OpenNextRound();
        Assert.Equal(GameTexts.PLACE_YOUR_CHIPS, table.Status);
    }

    [Fact]
    public void Numbers_are_capped_and_groups_are_not_but_neither_doubles_past_the_cap()
    {
        using var table = Table.Join("RT1", balance: 50_000);
        // The sixth 1000 on 7 passes the cap of 5000 and is refused, while RED goes on to 6000.
        table.Bet(1000, [.. Enumerable.Repeat("RED", 6), .. Enumerable.Repeat("7", 6), "1-2"]);
        Assert.Equal(("7=5000 RED=6000 1-2=1000", GameTexts.MAX_LIMIT_REACHED), (table.Stakes, table.Status));

        // Doubling 7 or RED would pass 5000, so only 1-2 grows, to 2000. The right click then
        // takes 1000 back from RED: 38,000 - 1000 + 1000 = 38,000.
        table.Press(ButtonType.DOUBLE);
        table.RightClick(table.Seat("RED"));
        Assert.Equal(("7=5000 RED=5000 1-2=2000", 38_000), (table.Stakes, table.Balance));
    }

    [Fact]
    public void After_an_early_reset_nothing_touches_the_played_stakes_until_the_board_is_uncovered()
    {
        // With a result phase of 3 seconds the reset arrives while the ball is still being
        // presented.
        using var table = Table.Join("RT1", balance: 100, InputType.KEYBOARD, new() { RoundSeconds = 40, ResultSeconds = 3 });
        table.Bet(20, "RED");
        table.Server.Draw("20");
        table.RunUntil(() => table.Game.gameState == GameState.COUNTDOWN);

        // Between them these keys would clear, double, repeat, send or move, and the 5 would be
        // typed as a stake.
        foreach (var key in new[] { Key.C, Key.D, Key.R, Key.Return, Key.Up })
            table.Press(key);
        table.Type("5");
        Assert.Equal(("RED=20", 80, false), (table.Stakes, table.Balance, table.IsOpen));

        // The played stakes leave the board during the presentation. RED lost, so the balance
        // stays at 80.
        table.RunUntil(() => table.Stakes == "");
        Assert.Equal((80, true), (table.Balance, GameOf(table).presentation.IsRunning));

        table.RunUntil(() => table.IsOpen);
        table.Press(Key.R);
        Assert.Equal(("RED=20", 60), (table.Stakes, table.Balance));
        // One request for the whole test shows that the Return pressed on the covered board sent
        // nothing.
        Assert.Single(table.Control.BetRequests);
    }

    [Fact]
    public void A_round_without_bets_leaves_nothing_to_repeat()
    {
        using var table = Table.Join("RT1");
        table.Bet(10, "17");
        table.PlayRound("20");
        Assert.True(table.Game.table.repeatBtn.Interactable);

        // The round played here had no stakes, and it replaces the earlier one as the round to
        // repeat.
        table.PlayRound("20");

        Assert.False(table.Game.table.repeatBtn.Interactable);
    }

    [Fact]
    public void Space_opens_no_field_once_the_countdown_has_closed_betting()
    {
        using var table = Table.Join("RT1", balance: 100, InputType.KEYBOARD);
        table.Server.SendReset(seconds: 8);
        table.Press(Key.Right);
        table.Type("30");
        table.RunUntil(() => !table.IsOpen);

        table.Press(Key.Space);
        // Backspace would cut 30 to 3 if Space had opened the field again.
        table.Press(Key.Backspace);

        Assert.Equal(("4=30", 70), (table.Stakes, table.Balance));
    }

    [Theory]
    [InlineData("group", GameTexts.BET_ACCEPTED)]
    [InlineData("return", GameTexts.BET_ACCEPTED)]
    [InlineData("refused", GameTexts.BET_NOT_ACCEPTED)]
    [InlineData("nothing", GameTexts.BET_NOT_ACCEPTED)]
    public void The_verdict_at_three_seconds_is_the_servers(string how, string verdict)
    {
        using var table = Table.Join("RT1", balance: 100, InputType.KEYBOARD);
        table.Bet(10, "ODD");
        // A full round with an accepted bet comes first, so a verdict carried over from it would
        // show in the case without bets.
        table.PlayRound("20");
        // The client is told of points that the server's ledger does not hold. It therefore lets
        // 500 be staked, and the server refuses them.
        if (how == "refused")
            table.Server.SendPoints("transfer_points", 1000);
        if (how != "nothing")
            table.Bet(how == "refused" ? 500 : 10, "ODD");
        if (how == "return")
            table.Press(Key.Return);

        table.RunUntil(() => table.Game.gameTime == 3);

        Assert.Equal(verdict, table.Status);
    }

    [Theory]
    [InlineData("taken", GameTexts.BET_ACCEPTED)]
    [InlineData("refused", GameTexts.BET_NOT_ACCEPTED)]
    [InlineData("written over", "Rs.5 has been added to your balance.")]
    public void An_answer_that_comes_after_the_verdict_turns_it_while_it_stands(string answer, string shown)
    {
        using var table = Table.Join("RT1", balance: 100);
        // The delay keeps the server's answer under way when the countdown reaches three, so the
        // first verdict is negative even for a bet that will be taken.
        table.Link.Delay = 1.3;
        table.Bet(10, "17");
        if (answer == "refused")
            table.Control.RefuseNextBet();

        table.RunUntil(() => table.Game.gameTime == 3);
        Assert.Equal(GameTexts.BET_NOT_ACCEPTED, table.Status);
        // The transfer's text replaces the verdict, and an answer that follows must leave that
        // text alone.
        if (answer == "written over")
            table.Control.TransferPoints(App.User, 5);

        table.RunUntil(() => table.Control.Phase("RT1") == PracticeServer.RoundPhase.Result);
        // Longer than the delay, so an answer sent just before the result phase has arrived.
        table.Run(1.5);
        Assert.Equal(shown, table.Status);
    }

    [Fact]
    public void Stakes_typed_while_Return_is_being_answered_are_paid_for_once()
    {
        using var table = Table.Join("RT1", balance: 100, InputType.KEYBOARD);
        table.Press(Key.Right);
        table.Type("30");

        // Return and the 7 go in together, before any answer can come back. The 30 is already sent
        // and the 7 is a new stake on the same seat: 100 - 30 - 7 = 63 shown, 70 in the ledger.
        table.Do(new InputEvent.KeyPressed(Key.Return), new InputEvent.KeyReleased(Key.Return), new InputEvent.TextTyped("7"));
        table.Settle();
        Assert.Equal(("4=7", 63, 70), (table.Stakes, table.Balance, table.Ledger));

        table.PlayRound("4");
        // Both stakes are on the winning number, so 37 x 36 = 1332 is added to 63.
        Assert.Equal((63 + 37 * 36, table.Ledger), (table.Ledger, table.Balance));
    }

    [Fact]
    public void PLAY_holds_what_was_taken_and_what_is_on_the_board_and_loses_what_was_refused()
    {
        using var table = Table.Join("RT1", balance: 1000, InputType.KEYBOARD);
        table.Press(Key.Right);
        table.Type("100");
        table.Press(Key.Return);
        // The stake has left the board after Return, but the last figure, PLAY, still counts the
        // 100 that was sent.
        Assert.Equal("900.00 900 100", table.Figures);

        table.Press(Key.Right);
        table.Type("50");
        Assert.Equal("850.00 850 150", table.Figures);

        // Must be set before the close, when the client sends the 50. Only those 50 come back; the
        // 100 taken earlier remain in PLAY.
        table.Control.RefuseNextBet();
        table.Server.StopBetting();
        Assert.Equal(("900.00 900 100", ""), (table.Figures, table.Stakes));
        table.RunUntil(() => table.Game.gameTime == 3);
        // The verdict stays positive because the server took the first request of the round.
        Assert.Equal(GameTexts.BET_ACCEPTED, table.Status);
    }

    [Fact]
    public void A_refusal_after_the_draw_gives_back_its_stakes_and_leaves_the_win_for_the_ball()
    {
        using var table = Table.Join("RT1", balance: 1000, InputType.KEYBOARD);
        table.Press(Key.Right);
        table.Type("100");
        // Read before Return, which empties the book; the draw is then fixed on that seat so that
        // the first request wins.
        var winning = table.Game.Book.seatBetDict[0].Seat;
        table.Press(Key.Return);
        table.Press(Key.Right);
        table.Type("50");
        table.Control.FixNextDraw("RT1", winning);

        // So slow that the book sent at the close reaches the server after its draw.
        table.Link.Delay = 2.7;
        table.RunUntil(() => table.Alert is not null);
        Assert.True(table.Game.gameTime == 0 && GameOf(table).presentation.IsRunning, "The refusal came after the ball was thrown.");
        // The 50 are back, but the win already decided on the server is not shown yet, since that
        // would give away the result.
        Assert.Equal("900.00 900 100", table.Figures);

        table.RunUntil(() => !GameOf(table).presentation.IsRunning);
        // When the ball has come to rest, 100 x 36 is added to 900, and PLAY falls to 0.
        Assert.Equal((4500, "4500.00 4500 0"), (table.Ledger, table.Figures));
    }

    [Fact]
    public void An_answer_leaves_the_requests_behind_it_deducted()
    {
        using var table = Table.Join("RT1", balance: 100, InputType.KEYBOARD);
        table.Link.Delay = 1;
        table.Press(Key.Right);
        for (var request = 0; request < 2; request++)
        {
            table.Type("40");
            table.Press(Key.Return);
            // Shorter than the delay, so the second request leaves before the first is answered.
            table.Run(0.8);
        }

        table.RunUntil(() => GameOf(table).betSaved);
        // The first answer knows of one deduction and would give 60. The 40 of the second request
        // must still be taken off, which leaves 20.
        Assert.Equal((20, "20.00 20 80"), (table.Balance, table.Figures));
        table.Run(2);
        Assert.Equal((20, 20), (table.Balance, table.Ledger));
    }

    [Fact]
    public void A_stake_that_the_server_doubles_is_paid_for_like_any_that_is_still_to_be_sent()
    {
        using var table = Table.Join("RT1", balance: 100);
        table.Bet(20, "17");

        // The message's balance of 100 does not include the unsent stake, so the client itself
        // deducts the doubled 40 and shows 60.
        table.Server.Send("double", new TypedObject()
            .PutInt("balance", 100).PutInt("inplay", 40).PutArray("seats", [new TypedObject().PutInt("17", 40)]));

        Assert.Equal(("17=40", "60.00 60 40"), (table.Stakes, table.Figures));
    }

    [Fact]
    public void A_bet_sent_before_leaving_counts_as_accepted_after_coming_back()
    {
        using var table = Table.Join("RT1", input: InputType.KEYBOARD);
        table.Bet(10, "ODD");
        table.Press(Key.Return);
        // Escape leaves the table after the bet was sent. The new game that Enter opens placed
        // nothing itself, so the verdict has to come from what the server holds.
        table.Press(Key.Escape);
        table.Settle();

        table.Enter("RT1");
        table.RunUntil(() => table.Game.gameTime == 3);

        Assert.Equal(GameTexts.BET_ACCEPTED, table.Status);
    }

    [Fact]
    public void The_board_takes_bets_as_soon_as_it_is_uncovered()
    {
        using var table = Table.Join("RT1");
        table.Server.Draw("20");

        // Waits for the blocker to go and not for a reset, so the bet falls in the first moment
        // the seats can be reached.
        table.RunUntil(() => !table.Game.table.buttonBlocker.Shown);
        table.Bet(10, "17");

        Assert.Equal("17=10", table.Stakes);
    }

    [Fact]
    public void An_amount_typed_while_a_late_reset_is_awaited_does_not_stay_in_its_field()
    {
        // A result phase of 20 seconds outlasts the presentation, so the board is uncovered while
        // betting has not been opened again.
        using var table = Table.Join("RT1", input: InputType.KEYBOARD, server: new() { RoundSeconds = 10, ResultSeconds = 20 });
        table.Server.Draw("20");
        table.RunUntil(() => !table.Game.table.buttonBlocker.Shown);

        table.Click(table.FirstSeat);
        table.Type("50");

        Assert.Equal("", ((BetButton)table.FirstSeat).inputField.Value);
    }

    [Fact]
    public void A_pasted_amount_is_shortened_until_it_fits_and_the_keys_outlive_a_clear()
    {
        using var table = Table.Join("RT1", balance: 100, InputType.KEYBOARD);
        table.Press(Key.Up);
        // The text comes in one piece. Digits fall off its end until the balance of 100 covers it:
        // 98765, 9876, 987, 98.
        table.Do(new InputEvent.TextTyped("98765"));
        Assert.Equal("2=98", table.Stakes);

        // After the clear the keys still stand on 2, so two steps down lead to R1. Space stakes 5
        // there and D doubles it to 10.
        foreach (var key in new[] { Key.C, Key.Down, Key.Down, Key.Space, Key.D })
            table.Press(key);
        Assert.Equal(("R1=10", 90), (table.Stakes, table.Balance));
    }

    [Fact]
    public void A_double_that_nothing_covers_opens_the_games_own_popup()
    {
        using var table = Table.Join("RT1", balance: 10);
        table.Bet(10, "17");

        // The balance is 0 after the bet, so the double cannot be paid; this game answers with its
        // top-up popup in place of the shared alert.
        table.Press(ButtonType.DOUBLE);

        Assert.Contains(Constants_RT1.TopUp, table.ShownTexts);
        Assert.Equal((GameTexts.NOT_ENOUGH_POINTS, null), (table.Status, table.Alert));
    }

    [Fact]
    public void D_does_nothing_on_an_empty_board_nor_R_with_nothing_to_repeat()
    {
        using var table = Table.Join("RT1", balance: 100, InputType.KEYBOARD);
        table.Press(Key.D);
        Assert.Equal((GameTexts.PLACE_YOUR_CHIPS, false), (table.Status, table.ShownTexts.Contains(Constants_RT1.TopUp)));

        table.Press(Key.Right);
        table.Type("30");
        // No round has been played, so R has nothing to place and must not clear the 30 first.
        table.Press(Key.R);
        Assert.Equal(("4=30", 70), (table.Stakes, table.Balance));
    }

    [Fact]
    public void R_puts_last_rounds_stakes_in_place_of_those_on_the_board()
    {
        using var table = Table.Join("RT1", balance: 1000, InputType.KEYBOARD);
        table.Press(Key.Right);
        table.Type("30");
        table.PlayRound("20");
        table.Click(table.Seat("7"));
        table.Type("50");

        // The 30 of last round was lost, leaving 970. R returns the 50 on 7 and stakes 30 on 4
        // again, hence 940.
        table.Press(Key.R);

        Assert.Equal(("4=30", 940), (table.Stakes, table.Balance));
    }

    [Theory]
    [InlineData("", true), InlineData("50", false)]
    public void Return_leaves_REPEAT_as_it_was(string typed, bool lit)
    {
        using var table = Table.Join("RT1", balance: 1000, InputType.KEYBOARD);
        table.Press(Key.Right);
        table.Type("30");
        table.PlayRound("20");
        table.Click(table.Seat("7"));
        // A typed stake already turns REPEAT off, an empty text leaves it lit. Return must change
        // neither.
        table.Type(typed);

        table.Press(Key.Return);

        Assert.Equal(lit, table.Game.table.repeatBtn.Interactable);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_reset_that_brings_fifteen_seconds_calls_the_last_chance_once(bool afterARound)
    {
        using var table = Table.Join("RT1");
        if (afterARound)
            table.PlayRound("20");
        // A played round has sounded its own last chance, which must not be counted here.
        table.Host.Played.Clear();

        table.Server.SendReset(seconds: 15);

        // No time is run after the reset, so the call has to come with the message itself.
        Assert.Equal((GameTexts.LAST_CHANCE, 1), (table.Status, table.Heard.Count(clip => clip == "last-chance")));
    }

    /// <summary>
    /// 25 is sent on the seat first, perhaps to be refused. Then the server may give back what it holds, before or after the 25
    /// reaches it, or keep it through a snapshot, and the seat takes a typed amount, a double or chips.
    /// </summary>
    [Theory]
    [InlineData("4", "type 4975", "4=4975", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("4", "type 4976", "4=497", GameTexts.MAX_LIMIT_REACHED)]
    [InlineData("4", "refused, type 5000", "4=5000", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("4", "type 2487, double", "4=4974", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("4", "type 2488, double", "4=2488", GameTexts.MAX_LIMIT_REACHED)]
    [InlineData("4", "chips", "4=4000", GameTexts.MAX_LIMIT_REACHED)]
    [InlineData("RED", "chips", "RED=5000", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("4", "cleared, chips", "4=5000", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("4", "cleared, type 2500, double", "4=5000", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("4", "cleared on its way, type 4976", "4=497", GameTexts.MAX_LIMIT_REACHED)]
    [InlineData("4", "snapshot, type 4976", "4=497", GameTexts.MAX_LIMIT_REACHED)]
    public void A_numbers_cap_holds_for_the_round_counting_what_was_sent_and_not_refused_or_given_back(
        string seat, string then, string stakes, string status)
    {
        var typing = then.Contains("type");
        using var table = Table.Join("RT1", balance: 20_000, typing ? InputType.KEYBOARD : InputType.MOUSE);
        // The first 25 leave 4975 under the cap. Typed 4976 is cut to 497, 2487 can double to 4974
        // but 2488 cannot, and of five chips of 1000 four fit.
        Stake(typing ? "25" : "5 5 5 5 5");
        if (then.StartsWith("refused"))
            table.Control.RefuseNextBet();
        // Set before sending, so that the clear goes out while the 25 are still under way. The
        // server then has nothing of them to give back, and they go on counting towards the cap.
        if (then.Contains("on its way"))
            table.Link.Delay = 1;
        GameOf(table).BetButtonPressed();
        table.Settle();
        // A refusal opens an alert, which would cover the board for the steps that follow.
        table.UI.popupManager.DisablePopups();

        foreach (var step in then.Split(", "))
        {
            if (step == "double")
                table.Press(Key.D);
            else if (step.StartsWith("cleared"))
            {
                table.Control.SendClear(App.User);
                // Long enough for the clear and the delayed 25 to arrive before the next step.
                table.Run(2.5);
            }
            else if (step == "snapshot")
                table.Server.SendSnapshot();
            else if (step.StartsWith("type "))
                Stake(step["type ".Length..]);
            else if (step == "chips")
                Stake("1000 1000 1000 1000 1000");
        }

        Assert.Equal((stakes, status), (table.Stakes, table.Status));

        // Typed, or as chips of the values given.
        void Stake(string amount)
        {
            if (typing)
            {
                table.Click(table.Seat(seat));
                table.Type(amount);
                return;
            }

            foreach (var chip in amount.Split(' '))
                table.Bet(int.Parse(chip), seat);
        }
    }

    [Fact]
    public void A_snapshot_during_the_presentation_keeps_its_end_from_wiping_new_stakes()
    {
        using var table = Table.Join("RT1", balance: 100, server: new() { RoundSeconds = 40, ResultSeconds = 3 });
        table.Server.Draw("20");
        table.Run(5);

        // The next round is already open here while the old presentation still runs. Its end
        // normally empties the board, which would take the new 10 with it.
        table.Server.SendSnapshot();
        table.Bet(10, "17");
        table.Run(10);

        Assert.Equal(("17=10", 90), (table.Stakes, table.Balance));
    }

    [Theory]
    [InlineData("popup", "CLOSE"), InlineData("info", "icon-close"), InlineData("alert", "OK"), InlineData("exit", "STAY")]
    public void No_key_acts_beneath_a_cover_and_the_keys_go_on_when_it_has_gone(string cover, string closer)
    {
        using var table = Table.Join("RT1", balance: 1000, InputType.KEYBOARD);
        table.Press(Key.Right);
        table.Type("600");
        Action open = cover switch
        {
            "popup" => () => table.Press(Key.D),
            "info" => () => table.Press(ButtonType.INFO),
            "alert" => () => table.Server.Send("bet_not_saved"),
            _ => () => table.UI.EnablePanel(PanelType.EXIT, true),
        };
        open();
        table.Run(1);

        // Without the cover these would shorten the 600, clear it, move on and send it.
        foreach (var key in new[] { Key.Backspace, Key.C, Key.Up, Key.Return })
            table.Press(key);
        table.Type("1");
        Assert.Equal(("4=600", 0), (table.Stakes, table.Wire.Requests("bet").Count));

        // The info panel's close icon is looked up inside the panel itself, the other closers on
        // the whole screen.
        table.Click(cover == "info" ? table.Game.infoPanel.Node.Find(closer)! : table.Find(closer));
        table.Run(1);
        // Backspace turns 600 into 60 and Up leads from 4 to 5, so the keys kept their place on 4
        // beneath the cover.
        table.Press(Key.Backspace);
        table.Press(Key.Up);
        table.Type("7");
        Assert.Equal("4=60 5=7", table.Stakes);
    }

    [Theory]
    [InlineData("Chip 50"), InlineData("Sound"), InlineData("1-2"), InlineData("backdrop")]
    public void The_arrows_go_on_from_their_number_after_a_click_elsewhere(string clicked)
    {
        using var table = Table.Join("RT1", input: InputType.KEYBOARD);
        table.Press(Key.Right);

        // None of these clicks lands on a number. 1-2 does take a stake, but the arrows still go
        // on from 4.
        table.Click(clicked == "backdrop" ? table.Game.table.statusMsgTxt.Node : table.Find(clicked));
        table.Press(Key.Up);
        table.Type("7");

        Assert.Equal(7, table.Seat("5").betButtonValue);
    }

    [Theory]
    [InlineData(InputType.MOUSE), InlineData(InputType.KEYBOARD)]
    public void Each_press_of_Escape_does_one_thing(InputType input)
    {
        using var table = Table.Join("RT1", input: input);
        table.Bet(10, "RED");
        table.Press(ButtonType.INFO);
        // The exit panel is opened over the info panel, and the presses undo them from the top:
        // first exit, then info, then the table itself.
        table.UI.EnablePanel(PanelType.EXIT, true);

        Assert.Equal(("Header Game", true), Escape());
        Assert.Equal(("Header Game", false), Escape());
        Assert.Equal("RED=10", table.Stakes);
        Assert.Equal(("Header Lobby", false), Escape());

        (string Screen, bool InfoIsOpen) Escape()
        {
            table.Do(new InputEvent.KeyPressed(Key.Escape));
            table.Settle();
            // The release comes after everything has settled, so what is returned is the effect of
            // one press, and a key held that long must not act twice.
            table.Do(new InputEvent.KeyReleased(Key.Escape));
            return (table.Screen, table.Game.infoPanel.Node.Shown);
        }
    }

    [Fact]
    public void A_held_Escape_asks_to_leave_until_the_table_is_left()
    {
        using var table = Table.Join("RT1");
        table.Link.Delay = 0.2;
        // The key is not released, so requests to leave repeat while the answer is delayed. Once
        // the lobby is reached the count must stand still.
        table.Do(new InputEvent.KeyPressed(Key.Escape));
        table.Run(1);
        var asked = table.Wire.Requests("close_game").Count;

        table.Run(1);

        Assert.True(asked > 1);
        Assert.Equal((LobbyState.LOBBY, asked), (table.UI.lobbyState, table.Wire.Requests("close_game").Count));
    }

    static GameR GameOf(Table table) => (GameR)table.Game;

    /// <summary>
    /// The seats a bet covers, joined into one text that serves as its identity when duplicates are
    /// looked for.
    /// </summary>
    static string SeatsOf(TypedObject bet) => string.Join(' ', bet.GetArray("seats").Select(seat => seat.GetText("seat")));
}
