/*
 * Plays the KVN1 room and checks group bets, the seat cap, remove mode, status texts, sound, the
 * win dialog and the wheel. Bets go in through Table as clicks and presses, the server's side is
 * driven by messages or a whole PlayRound, and results are read from the stakes, the texts and the
 * clips heard. Tests about timing depend on the exact sums of their Run calls.
 */
using Quorvia.Client.Games.KVN;

namespace Quorvia.Client.Tests.Games;

public class KVNTests
{
    [Fact]
    public void Odd_and_even_place_five_chips_or_none_and_are_sent_as_single_seats()
    {
        using var table = Table.Join("KVN1", balance: 90);
        table.PickChip(10);

        // Five odd seats at 10 take 50 of the 90. Five even seats would need 50 of the remaining
        // 40, so none of them is placed and the stakes stay as they were.
        table.Press(ButtonType.ODD);
        table.Press(ButtonType.EVEN);
        Assert.Equal(("1=10 3=10 5=10 7=10 9=10", 40, GameTexts.NOT_ENOUGH_POINTS), (table.Stakes, table.Balance, table.Alert));

        table.UI.popupManager.DisablePopups();
        // With the smaller chip the even seats cost 25, which 40 covers.
        table.PickChip(5);
        table.Press(ButtonType.EVEN);
        table.Server.StopBetting();

        // The request lists seats in the order they were staked, odd before even, with no trace of
        // the group buttons.
        var sent = table.Server.LastBet.GetArray("bets").Select(bet => $"{bet.GetText("seat")}={bet.GetInt("bet")}");
        Assert.Equal("1=10 3=10 5=10 7=10 9=10 0=5 2=5 4=5 6=5 8=5", string.Join(' ', sent));
        Assert.False(table.Game.table.Buttons[ButtonType.ODD].Interactable);
    }

    [Fact]
    public void A_seat_at_its_cap_stops_only_the_bet_that_covers_it()
    {
        using var table = Table.Join("KVN1");
        // The snapshot brings a cap of 100 for a seat, so the second chip of 100 on 2 is refused
        // with a status and no alert.
        table.Game.UpdateInitResponse(new(10_000, 0, "12345", 30, "", 100, 0, 0, false, 1, [], true));
        table.Bet(100, "2", "2");
        Assert.Equal((GameTexts.MAX_LIMIT_REACHED, null), (table.Status, table.Alert));

        table.Press(ButtonType.ODD);
        // EVEN covers seat 2, which is full, so the whole bet is refused, while ODD, pressed
        // before it, went through at 100 a seat.
        table.Press(ButtonType.EVEN);

        Assert.Equal(("2=100 1=100 3=100 5=100 7=100 9=100", GameTexts.MAX_LIMIT_REACHED), (table.Stakes, table.Alert));
    }

    [Fact]
    public void Remove_mode_outlasts_the_round_and_ends_with_a_chip()
    {
        using var table = Table.Join("KVN1");
        table.Bet(10, "4");
        table.Press(ButtonType.REMOVE);
        table.PlayRound("0");

        // The round has cleared the board, so there is nothing to take back, yet the click still
        // acts as a removal and stakes nothing.
        table.Click(table.Seat("4"));
        Assert.Equal(("", "undo"), (table.Stakes, table.Heard[^1]));

        // Bet picks a chip before it clicks, and that pick is what ends remove mode.
        table.Bet(10, "4");
        Assert.Equal("4=10", table.Stakes);
    }

    [Fact]
    public void A_status_is_hidden_by_the_delay_of_the_one_before_it()
    {
        using var table = Table.Join("KVN1");
        table.Run(3);
        table.Server.SendPoints("transfer_points", 1);
        table.Run(2);
        // The second text comes 2 seconds after the first. It still shows 0.6 seconds later and is
        // gone after 1.0, so it was hidden about 3 seconds after the first text, not after its own
        // appearance.
        table.Server.SendPoints("transfer_points", 2);

        table.Run(0.6);
        Assert.Contains("Rs.2 has been added to your balance.", table.ShownTexts);
        table.Run(0.4);
        Assert.DoesNotContain(table.Status, table.ShownTexts);
    }

    [Fact]
    public void The_timer_has_a_second_line_and_the_round_code_is_longer_in_the_history()
    {
        using var table = Table.Join("KVN1");
        table.Bet(10, "4");
        table.PlayRound("4");

        // The room's letters go in after the first two digits of the round, giving 12KV345; the
        // history row carries the longer KVN.
        table.Server.SendReset(seconds: 7, round: 12345);
        table.Press(ButtonType.INFO);
        table.Settle();

        Assert.Equal(("07\nSecs", "12KV345"), (table.Game.table.timerTxt.Value, table.Game.table.roomIDTxt.Value));
        Assert.Contains("KVN", Assert.Single(table.Game.infoPanel.Parts.gameHistoryCont.Rows).gameIDTxt.Value);
    }

    [Fact]
    public void Muting_silences_the_cues_but_not_the_next_spin()
    {
        using var table = Table.Join("KVN1");
        var game = (GameKVN)table.Game;
        var icon = game.muteGameBtn.Node.Children[0].Get<Image>()!;
        table.Click(game.muteGameBtn);
        // Counted after the click on the mute button, so that only what sounds while muted is
        // compared.
        var heardBefore = table.Heard.Count;

        table.Bet(10, "4");
        table.PlayRound("4");
        Assert.Equal(["wheel-spin"], table.Heard.Skip(heardBefore));
        Assert.Equal("icon-sound-off", icon.Sprite!.Name);

        table.Click(game.muteGameBtn);
        table.PickChip(5);
        Assert.Equal(("chip", "icon-sound-on"), (table.Heard[^1], icon.Sprite.Name));
    }

    [Fact]
    public void A_power_spins_win_opens_after_a_second_and_is_gone_after_five()
    {
        using var table = Table.Join("KVN1");
        var game = (GameKVN)table.Game;
        var dialog = game.winDialog.Node;
        table.Bet(10, "4");
        table.Server.Draw("4", multiplier: 3);
        table.RunUntil(() => game.gameState == GameState.SHOWING_RESULT);

        // 10 on the digit pays 9 times the stake, and the multiplier of 3 makes it 270.
        Assert.Equal(("270", "win"), (game.winDialog.winTxt.Value, table.Heard[^1]));
        Assert.Equal("bonus-3", game.scoreCard.gamehistoryObjs[0].Badge.Sprite!.Name);
        // The waits add up from the moment the result shows: closed at 0.9 seconds, fully open at
        // 1.9 and 4.5, hidden at 5.3.
        table.Run(0.9);
        Assert.Equal(0, dialog.Scale);
        table.Run(1);
        Assert.Equal(1, dialog.Scale);
        table.Run(2.6);
        Assert.Equal(1, dialog.Scale);
        table.Run(0.8);
        Assert.False(dialog.Shown);
    }

    [Fact]
    public void The_hub_idles_on_entering()
    {
        using var table = Table.Join("KVN1");

        Assert.Equal("Idle", ((GameKVN)table.Game).wheelController.Hub.centerWheel.State);
    }

    [Fact]
    public void Every_result_stops_under_the_pointer()
    {
        // One table plays all ten rounds, so an error that builds up from spin to spin would show
        // in a later digit.
        using var table = Table.Join("KVN1");
        for (var digit = 0; digit < 10; digit++)
        {
            table.PlayRound($"{digit}");

            Assert.Equal([digit], table.ValuesUnderPointer());
        }
    }

    [Fact]
    public void The_exit_button_leaves_the_game()
    {
        using var table = Table.Join("KVN1");
        var game = (GameKVN)table.Game;

        table.Click(game.exitBtn);
        table.Run(2);

        Assert.False(game.Node.IsVisible);
    }
}
