/*
 * Drives the three card rooms, WK1, HN1 and VQ1, through a joined Table, where the test acts as
 * player with clicks, presses and bets, and as server with draws, resets and raw commands. The
 * room code selects the game, and the data beside it holds what differs, such as group seats,
 * timer format and prompt. Results are read back from the client's stakes, balance, texts and
 * sounds, and from the bet requests that arrived. UndoGroup hides the different clicks by which
 * rooms undo a group.
 */
namespace Quorvia.Client.Tests.Games;

/// <summary>What two or all three of the card games share.</summary>
public class CardGameTests
{
    [Theory]
    [InlineData("WK1", 12)]
    [InlineData("HN1", 16)]
    [InlineData("VQ1", 52)]
    public void Every_card_stops_under_the_pointer_and_shows_in_the_hub_and_on_the_strip(string room, int cards)
    {
        using var table = Table.Join(room, server: new() { RoundSeconds = 10 });
        table.FrameSeconds = 0.1;
        var game = (WheelGame)table.Game;
        Assert.Equal(cards, game.betButtons.Count);

        foreach (var id in game.betButtons.Keys)
        {
            // VQ1 ids hold the suit digit first and then one or two digits of value; the other
            // rooms hold value, then suit. So "12" is Card(2, 1) in VQ1 and Card(1, 2) elsewhere.
            var card = room == "VQ1" ? new Card(int.Parse(id[1..]), id[0] - '0') : new Card(id[0] - '0', id[1] - '0');
            table.PlayRound(id);
            Assert.Equal([card.Value, card.Suit], table.ValuesUnderPointer());
            Assert.Equal(card, ((CardWheelController)game.wheelController).ResultCard.Card);
            Assert.Equal(card, ((CardScoreCard)game.scoreCard).Faces[0].Card);
        }
    }

    [Theory]
    [InlineData("WK1", "R1", "GRP1", "01 11 21", "12WK345")]
    [InlineData("HN1", "C2", "HN_GRP1", "20 21 22 23", "12HN345")]
    [InlineData("VQ1", "AT", "VQ_GRP1", "09 19 29 39", "12VQ345")]
    public void A_group_is_sent_seat_by_seat_and_its_round_is_listed_as_lost(
        string room, string group, string groupId, string seats, string roundId)
    {
        using var table = Table.Join(room);
        table.Click(group);

        // Seat 00 lies in none of the three groups, so each of these rounds loses.
        table.PlayRound("00");
        table.Server.SendReset(seconds: 30);
        table.Press(ButtonType.INFO);
        table.Settle();

        var bets = table.Server.LastBet.GetArray("bets");
        // Each bet entry must name exactly one seat and carry the whole chip of 5: R1 in WK1
        // becomes three entries.
        Assert.Equal(seats, string.Join(' ', bets.Select(bet => Assert.Single(bet.GetArray("seats")).GetText("seat"))));
        Assert.All(bets, bet => Assert.Equal((groupId, 5), (bet.GetText("group_id"), bet.GetInt("bet"))));
        Assert.Equal(roundId, table.Game.table.roomIDTxt.Value);
        Assert.Contains("LOSE", table.ShownTexts);
    }

    [Theory]
    [InlineData("WK1")]
    [InlineData("HN1")]
    [InlineData("VQ1")]
    public void Chips_stop_at_ten_thousand_while_a_double_goes_by_the_servers_limit(string room)
    {
        using var table = Table.Join(room, balance: 100_000);
        // The 20,000 given here is the limit that doubling obeys; chips stop at their own 10,000.
        table.Game.UpdateInitResponse(new(100_000, 0, "1", 30, "", 10, 20_000, 10, false, 1, [], true));

        // Ten chips reach 10,000 and the eleventh is refused; below, the first double makes 20,000
        // and the second changes nothing.
        table.Bet(1000, [.. Enumerable.Repeat("12", 11)]);
        Assert.Equal(("12=10000", GameTexts.MAX_LIMIT_REACHED), (table.Stakes, table.Status));

        table.Press(ButtonType.DOUBLE);
        table.Press(ButtonType.DOUBLE);
        Assert.Equal(("12=20000", 80_000), (table.Stakes, table.Balance));
    }

    [Theory]
    [InlineData("WK1", 100, 10)]
    [InlineData("WK1", 10, 100)]
    [InlineData("HN1", 100, 10)]
    [InlineData("HN1", 10, 100)]
    public void A_group_undo_takes_back_the_groups_own_chip(string room, int groupChip, int seatChip)
    {
        using var table = Table.Join(room, balance: 1000);
        table.PickChip(groupChip);
        table.Click("R1");
        table.Bet(seatChip, "11");

        // Undoing merely the last chip on each seat would take the single chip from 11 and leave
        // the group's. Testing both orders of size also rules out a choice by value.
        UndoGroup(table, "R1");
        Assert.Equal(($"11={seatChip}", 1000 - seatChip), (table.Stakes, table.Balance));

        table.Undo(table.Seat("11"));
        Assert.Equal(("", 1000), (table.Stakes, table.Balance));
    }

    [Theory]
    [InlineData("WK1", "Play")]
    [InlineData("HN1", "")]
    public void A_group_shows_the_total_of_its_whole_bets_and_without_any_undoes_each_seats_last_chip(string room, string prompt)
    {
        using var table = Table.Join(room, balance: 1000);
        var marker = table.Find("C1").Get<CardGroup>()!.valueChipG;
        table.PickChip(20);
        table.Click("C1");
        table.Click("C1");
        Assert.Equal("40", marker.AmountTxt.Value);

        // Seat 12 keeps one chip of 20, so just one bet still covers all four seats and the marker
        // falls to 20.
        table.Undo(table.Seat("12"));
        Assert.Equal(("20", "10=40 11=40 12=20 13=40"), (marker.AmountTxt.Value, table.Stakes));

        table.Press(ButtonType.CLEAR);
        Assert.Equal(("", prompt), (marker.AmountTxt.Value, marker.PromptTxt.Value));

        // No group bet is left, so the undo takes one chip from each occupied seat: 10 empties, 13
        // keeps 10, and the balance goes from 970 to 990.
        table.Bet(10, "10", "13", "13");
        UndoGroup(table, "C1");
        Assert.Equal(("13=10", 990), (table.Stakes, table.Balance));
    }

    [Theory]
    [InlineData("HN1", "15")]
    [InlineData("VQ1", "00:15")]
    public void The_local_countdown_warns_and_closes_betting_by_itself(string room, string timer)
    {
        using var table = Table.Join(room);
        table.Server.SendReset(seconds: 20);

        // No stop message is sent, so the client has to reach each of these steps from its own
        // count. Nothing was staked, hence no bet request at the close.
        table.RunUntil(() => table.Game.gameTimeR == 15);
        Assert.Equal(("LAST CHANCE", "last-chance", timer), (table.Status, table.Heard[^1], table.Game.table.timerTxt.Value));
        table.RunUntil(() => table.Game.gameTimeR == 5);
        Assert.Equal((GameState.STOP_BETTING, "no-more-bets"), (table.Game.gameState, table.Heard[^1]));
        table.RunUntil(() => table.Game.gameTimeR == 4);
        Assert.Equal("No More Play", table.Status);
        Assert.Empty(table.Control.BetRequests);
        Assert.Contains(table.ShownTexts, text => text.EndsWith($"{table.Host.LocalNow:hh:mm:ss tt}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("HN1", "Random 4")]
    [InlineData("VQ1", "Random 5")]
    public void Stop_betting_only_blocks_and_sends_and_leaves_the_exit_free(string room, string random)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(10, "12");
        Assert.Equal("90.00", table.UI.header.balChipTxt.Value);

        table.Server.Send("stop_betting");
        table.UI.popupManager.DisablePopups();
        var heard = table.Heard.Count;
        table.Click(random);
        table.Press(ButtonType.DOUBLE);
        // The message leaves the state at COUNTDOWN, so the block shows in what does not happen:
        // no new sound and no second bet request.
        Assert.Equal((GameState.COUNTDOWN, heard), (table.Game.gameState, table.Heard.Count));
        Assert.Single(table.Control.BetRequests);

        table.Click("icon-exit");
        table.Settle();
        Assert.Equal(LobbyState.LOBBY, table.UI.lobbyState);
    }

    [Theory]
    [InlineData("HN1")]
    [InlineData("VQ1")]
    public void A_book_that_missed_its_stop_is_not_refunded_after_the_result(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Server.SendReset(seconds: 8);
        table.Bet(50, "12");
        // The result arrives while the countdown still runs, with no stop message before it.
        table.Server.SendLucky("00");
        table.Run(16);
        Assert.Equal((GameState.COUNTDOWN, true), (table.Game.gameState, table.Game.table.buttonBlocker.Shown));

        table.Server.SendPoints("adjust_points", 70);

        // The 50 left minus 70 gives -20; refunding the stake first would have given 30.
        Assert.Equal(-20, table.Balance);
    }

    [Theory]
    [InlineData("WK1", 1, true)]
    [InlineData("HN1", 1, false)]
    [InlineData("VQ1", 1, false)]
    [InlineData("HN1", 3, true)]
    [InlineData("VQ1", 3, true)]
    public void Only_WK_keeps_a_plain_spins_multiplier_beside_the_result(string room, int multiplier, bool shown)
    {
        using var table = Table.Join(room);
        var picture = ((WheelGame)table.Game).wheelController.Hub.bonusValueImg;

        table.Server.Draw("12", multiplier);
        table.Server.ShowResult();

        // A hidden node counts as no picture, even if it still holds a sprite.
        Assert.Equal(shown ? $"bonus-{multiplier}" : null, picture.Node.Shown ? picture.Sprite?.Name : null);
    }

    static void UndoGroup(Table table, string group)
    {
        // Remove mode is switched on for every room; WK1 then takes a left click, the others a
        // right one.
        table.Press(ButtonType.REMOVE);
        table.Click(table.Find(group), table.Guide.Room == "WK1" ? PointerButton.Left : PointerButton.Right);
    }
}
