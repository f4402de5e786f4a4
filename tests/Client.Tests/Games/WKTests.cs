/*
 * Covers room WK1, where a wheel panel carries a twin of each betting button, and where group bets
 * and right clicks have rules of their own. The first test follows one stake through draw, result
 * and next round, comparing the panel and the twin at each stage. The second uses a balance that
 * pays for one group but not for another.
 */
using Quorvia.Client.Games.WK;

namespace Quorvia.Client.Tests.Games;

public class WKTests
{
    [Fact]
    public void The_wheel_panel_comes_in_for_the_spin_with_the_stakes_and_pulses_the_winning_twin()
    {
        using var table = Table.Join("WK1", balance: 1000);
        var (game, twin) = ((GameWK)table.Game, ((Button_WK)table.Seat("21")).wheelButton);
        table.Bet(100, "21");
        table.Bet(20, "21");
        Assert.Equal(-3000, game.wheelPanel.Node.X);

        table.Server.Draw("21");
        table.Server.ShowResult();

        Assert.Equal(0, game.wheelPanel.Node.X);
        Assert.Equal(("120", "chip-black"), (twin.Marker.AmountTxt.Value, twin.Marker.Chip.Sprite!.Name));
        // Both bets add up to 120, so 1000 falls to 880, and the win is ten times the stake.
        Assert.Equal(("880", "120", "1200"), (game.balanceWTxt.Value, game.inplayWTxt.Value, game.winWTxt.Value));
        Assert.Equal(("YOU WIN", true, "glow-win"), (table.Status, twin.Face.IsPulsing, twin.Face.glow.Sprite!.Name));
        Assert.DoesNotContain("Play", table.ShownTexts);

        table.Run(2);
        Assert.Equal((false, "glow-bet"), (twin.Face.IsPulsing, twin.Face.glow.Sprite!.Name));

        table.Server.OpenNextRound();
        Assert.Equal((-3000, null, "Play"), (game.wheelPanel.Node.X, twin.Face.glow.Sprite, twin.Marker.PromptTxt.Value));
    }

    [Fact]
    public void A_group_is_refused_whole_and_a_right_click_takes_nothing_back()
    {
        // Three chips of 100 fit into 350. C0 costs more and places nothing, while the three seats
        // of R0 are all paid.
        using var table = Table.Join("WK1", balance: 350);
        table.PickChip(100);

        table.Click("C0");
        Assert.Equal(("", GameTexts.NOT_ENOUGH_POINTS, null), (table.Stakes, table.Status, table.Alert));

        table.Click("R0");
        table.RightClick(table.Seat("10"));
        table.Click(table.Find("R0"), PointerButton.Right);
        Assert.Equal("00=100 10=100 20=100", table.Stakes);
    }
}
