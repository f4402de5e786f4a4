/*
 * Plays the HN1 room through a Table and checks its countdown, its refusals and the effects of a
 * win. A test sends server messages, moves time on with Run or RunUntil, then reads the game's
 * fields, so the order of messages and waits is what it tests.
 */
using Quorvia.Client.Games.HN1;

namespace Quorvia.Client.Tests.Games;

public class HNTests
{
    [Fact]
    public void A_reset_while_a_draw_waits_opens_a_round_whose_stakes_reach_the_next_draw()
    {
        using var table = Table.Join("HN1", balance: 100);
        table.Server.SendReset(seconds: 3);
        table.Server.SendLucky("12");

        // This reset arrives while the draw of 12 still waits; 30 less the 4 seconds run leaves
        // 26.
        table.Server.SendReset(seconds: 30);
        table.Run(4);
        Assert.Equal((26, true), (table.Game.gameTimeR, table.IsOpen));
        table.Bet(10, "32");

        table.PlayRound("32");
        Assert.Equal(100 - 10 + 10 * PayTable.HN, table.Ledger);
    }

    [Fact]
    public void A_lag_correction_that_jumps_over_a_mark_skips_it()
    {
        using var table = Table.Join("HN1");
        table.Server.SendReset(seconds: 17);

        // The time goes from 17 straight to 3, so no tick falls on the mark between them.
        table.Game.UpdateGameTimer(3, hideTimer: true);
        table.Run(3);

        Assert.DoesNotContain("last-chance", table.Heard);
    }

    [Fact]
    public void A_refusal_raises_no_alert_and_its_text_goes_with_the_earlier_texts_emptying()
    {
        using var table = Table.Join("HN1", balance: 450);
        table.PickChip(100);

        table.Click("Random 10");
        // Random 10 found points for four seats of 100, leaving 50 of 450; doubling would cost
        // 400.
        table.Press(ButtonType.DOUBLE);
        Assert.Equal((4, 50), (table.Game.Book.seatBetDict.Count, table.Balance));
        Assert.Equal((GameTexts.NOT_ENOUGH_POINTS, null), (table.Status, table.Alert));

        table.Run(2);
        Assert.Equal("", table.Status);
    }

    [Fact]
    public void A_wins_effects_play_and_end_by_themselves()
    {
        using var table = Table.Join("HN1");
        var game = (GameHN)table.Game;
        Node[] effects = [game.winDialog.Node, game.balanceAnim, game.highlight.HighLightBG.Node, game.newResultFlash.Node];
        table.Bet(10, "32");

        table.Server.Draw("32");
        table.RunUntil(() => table.Status == "YOU WIN");
        Assert.All(effects, effect => Assert.True(effect.Shown));
        // The win is 14 times the stake of 10.
        Assert.Equal("140", game.winDialog.winTxt.Value);

        table.Run(4.1);
        Assert.All(effects, effect => Assert.False(effect.Shown));
    }
}
