/*
 * Sends snapshots, resets and draws at moments that cut across the game's running phase, and
 * checks that stakes, balance and presentation survive. Each test joins a table, drives the server
 * and the simulated clock by hand, and then reads the table's state. The order of sends and runs
 * is the substance of each test, because a message sent before or after a run meets the game in a
 * different phase.
 */
namespace Quorvia.Client.Tests.Games;

/// <summary>Every room when the server's messages come earlier or later than the game's own clock expects.</summary>
public class UntimelyMessageTests
{
    public static TheoryData<string> AllRooms => EveryRoomTests.AllRooms;

    /// <summary>Roulette is left out: its presentation is meant to run on into the next round, and keeps the board covered.</summary>
    public static IEnumerable<object[]> RoomsAndOpenings =>
        from game in GameCatalog.All
        from opening in new[] { "reset", "snapshot" }
        where game.Room != "RT1"
        select new object[] { game.Room, opening };

    [Theory, MemberData(nameof(AllRooms))]
    public void A_snapshot_that_closes_betting_does_not_pay_for_the_stakes_that_it_leaves(string room)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(20, table.Guide.FirstSeat);
        // Stopping with under 0.4 seconds left lets the snapshot arrive just as the phase runs
        // out.
        table.RunUntil(() => table.Control.PhaseSecondsLeft(room) < 0.4);

        table.Server.SendSnapshot();

        // Computed from whatever stake is still on the seat: 80 if the 20 stands, 100 if it was
        // removed. Balance and label must match either way.
        var rest = 100 - table.FirstSeat.betButtonValue;
        Assert.Equal((rest, $"{rest}"), (table.Balance, table.Game.table.balanceTxt.Value));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void A_draw_that_is_still_held_when_betting_opens_again_is_never_spun(string room)
    {
        using var table = Table.Join(room);
        // The draw arrives while betting is still open and the reset follows before any time is
        // run, so the draw is still waiting when the new round begins.
        table.Server.SendLucky(table.Guide.Winning);

        table.Server.SendReset(seconds: 8);
        table.Game.UpdateGameTimer(table.Game.gameTimeR, hideTimer: true);
        table.Settle();

        Assert.False(table.Game.audio.wheelSpinSound.IsPlaying);
    }

    [Theory, MemberData(nameof(RoomsAndOpenings))]
    public void A_spin_that_ends_in_the_next_round_leaves_that_round_alone(string room, string opening)
    {
        using var table = Table.Join(room, balance: 100);
        table.Bet(10, table.Guide.FirstSeat);
        table.Server.Draw(losing: false);
        table.Run(2);
        table.Control.EndPhase(room);
        if (opening == "snapshot")
            table.Server.SendSnapshot();
        // From here the first round's spin is still running while the second round already takes
        // stakes.
        table.OpenBoard();
        table.Bet(10, table.Guide.SecondSeat);
        var seconds = table.Game.gameTimeR;

        table.Run(6);
        Assert.Equal(($"{10 * table.Guide.Pays}", true), (table.Game.table.winTxt.Value, table.Game.table.winTxt.Enabled));
        Assert.Contains(table.Game.spinHistoryDict[0].drawTime, table.ShownTexts);
        table.Bet(10, table.Guide.SecondSeat);

        // The second seat holds 10 from before the old spin's end and 10 from after it. The timer
        // must have lost just the 6 seconds that were run, so the old result neither wiped a stake
        // nor restarted the clock.
        Assert.Equal(($"{table.Guide.SecondSeat}=20", seconds - 6), (table.Stakes, table.Game.gameTimeR));
        Assert.NotEqual(GameTexts.YOU_WIN, table.Status);
        // The round must also still be able to spin a draw of its own.
        table.Server.Draw(losing: true);
        table.RunUntil(() => table.Game.audio.wheelSpinSound.IsPlaying, seconds: 2);
    }

    [Fact]
    public void Roulette_takes_no_stakes_that_the_end_of_its_presentation_would_wipe()
    {
        using var table = Table.Join("RT1", balance: 100, server: new() { RoundSeconds = 10, ResultSeconds = 60 });
        table.Bet(10, table.Guide.SecondSeat);
        table.Server.Draw(losing: true);
        table.Run(1);

        // A round so short that the last one's presentation ends, and uncovers the board, after its betting has closed.
        table.Server.SendReset(seconds: 6);
        table.Run(11);
        table.Server.SendLucky(table.Guide.Losing);
        table.Server.SendReset(seconds: 30);
        table.Server.SendMoney("clear", balance: 100, inplay: 0);
        table.Bet(10, table.Guide.FirstSeat);
        table.Press(ButtonType.REPEAT);
        table.Run(12);

        // A chip that is refused leaves 100 + 0 and one that stands leaves 90 + 10. A chip that
        // was taken and then wiped would give only 90.
        Assert.Equal((100, true), (table.Balance + table.FirstSeat.betButtonValue, table.IsOpen));
    }
}
