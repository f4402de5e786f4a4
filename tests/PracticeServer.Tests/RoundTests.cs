/*
 * Follows rounds from bet to payout, and on through dropped connections, changes of room and
 * restarts. A round has three phases: betting, a stop in which books still count, and the showing
 * of the result. Tests pass through them by running the clock or by ending phases directly, and
 * fix the draw where the payout matters. The demo account starts at 10,000, and a stake leaves it
 * as soon as the bet is taken.
 */
namespace Quorvia.PracticeServer.Tests;

public sealed class RoundTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("QZ1", 90, 13)]
    [InlineData("RT1", 120, 10)]
    public void A_round_keeps_its_timetable(string room, int seconds, int resultSeconds)
    {
        var guest = rig.LogIn().Join(room);
        var (init, timeline) = (guest["init"], new List<string>());
        // Added after the join, so the timeline starts with the round's own messages; for QZ1 they
        // come at 85, 90 and 103 seconds.
        guest.Client.ExtensionResponse += (cmd, _) => timeline.Add($"{cmd} {rig.Now}");

        rig.Run(seconds + resultSeconds);

        Assert.Equal([$"stop_betting {seconds - 5}", $"lucky {seconds}", $"reset {seconds + resultSeconds}"], timeline);
        Assert.Equal((seconds, seconds), (init.GetInt("sec"), guest["reset"].GetInt("sec")));
        Assert.Equal(init.GetInt("spin_no"), guest["lucky"].GetInt("gid"));
        Assert.Equal(init.GetInt("spin_no") + 1, guest["reset"].GetInt("spin_no"));

        // The strip runs from newest to oldest: the new draw is in front, the former newest moves
        // to second place, and the length stays 10.
        var strip = guest["lucky"].GetArray("lucky_nos");
        Assert.Equal($"{init.GetArray("result")[0]}", $"{strip[1]}");
        Assert.Equal((10, 10), (init.GetArray("result").Count, strip.Count));
        Assert.Equal(guest["lucky"].GetText("qz"), strip[0].GetText("lucky_no"));
        Assert.Matches(@"^02:4\d PM$", strip[0].GetText("time"));
    }

    /// <summary>
    /// The oldest of the ten results lies ten rounds back. For QZ1 that is 10 × (90 + 13) = 1030
    /// seconds before 14:40:00, which is 14:22:50; null keeps the room's own length.
    /// </summary>
    [Theory]
    [InlineData("QZ1", null, null, "02:22 PM")]
    [InlineData("RT1", null, null, "02:18 PM")]
    [InlineData("QZ1", 20, null, "02:34 PM")]
    [InlineData("RT1", 20, 7, "02:35 PM")]
    public void A_new_room_makes_up_its_past_at_the_pace_of_its_rounds(string room, int? seconds, int? resultSeconds, string oldest)
    {
        using var fresh = new Rig(Rig.Defaults with { RoundSeconds = seconds, ResultSeconds = resultSeconds });
        var past = fresh.LogIn().Join(room)["init"].GetArray("result");

        Assert.Equal(oldest, past[^1].GetText("time"));
    }

    [Fact]
    public void A_player_hears_nothing_of_a_round_before_the_snapshot()
    {
        var guest = rig.LogIn().AskFor("KVN1");
        // Until spawnMe asks for the snapshot, the room sends nothing; asked for at second 87, it
        // shows the 3 seconds left of 90.
        rig.Run(87);

        Assert.Equal("left Lobby, joined KVN1", guest.Heard());
        Assert.Equal(3, guest.Send("spawnMe")["init"].GetInt("sec"));
    }

    [Fact]
    public void A_player_who_drops_after_betting_finds_the_stakes_and_is_paid()
    {
        rig.ReadyToBet("KVN1").Bet("7=10").Link.Cut();

        var back = rig.LogIn().Join("KVN1");
        Assert.Equal((9990, 10), (back["reconnect"].GetInt("balance"), back["reconnect"].GetInt("inPlay")));

        back.Link.Cut();
        // Lets the server notice the drop, so that the draw finds nobody connected. A hit pays
        // nine times the stake: 9990 + 90.
        rig.Exchange();
        rig.Draw("KVN1", "7");
        Assert.Equal(10_080, rig.Balance);
    }

    [Theory]
    [InlineData(null, "balance 10080")]
    [InlineData("WK1", "transfer_points")]
    public void A_win_follows_a_player_who_has_moved_on(string? nextRoom, string news)
    {
        var guest = rig.ReadyToBet("KVN1").Bet("7=10").Send("close_game");
        if (nextRoom is not null)
            guest.Join(nextRoom);
        // Drops the messages of the moves, because a draw, unlike a request, does not empty the
        // list.
        guest.Heard();

        rig.Draw("KVN1", "7");

        Assert.Equal(news, guest.Heard());
    }

    [Fact]
    public void A_restart_returns_open_stakes_once_and_keeps_everything_else()
    {
        using var folder = new ScratchFolder();
        var options = Rig.Defaults with { DataFolder = folder.Path };
        using (var first = new Rig(options))
        {
            var guest = first.ReadyToBet("KVN1").Bet("7=10 8=5");
            first.Draw("KVN1", "7");
            guest.Join("RT1").Bet("1=100").Bet("1=100 2=50");

            // 10,000 - 15 + 90 gives 10,075, and the second RT1 book adds to the first: 100 + 150
            // = 250.
            Assert.Equal(10_075 - 250, first.Balance);
            Assert.Throws<ServerStartException>(() => new Rig(options));
        }

        // The second restart would show 10,325 if the stakes were returned again.
        for (var restart = 0; restart < 2; restart++)
        {
            using var again = new Rig(options);
            Assert.Equal((10_075, new Draw("7")), (again.Balance, again.Control.LatestDraw("KVN1")));
        }
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain("play-money", File.ReadAllText(file)));
    }

    [Fact]
    public void The_levers_keep_ledger_and_messages_together()
    {
        var guest = rig.LogIn().Join("RT1").Bet("5=100");
        rig.Control.TransferPoints("demo", 50);
        // Adjusting takes points away, which is why a million is refused. The balance goes 10,000
        // - 100 + 50 - 20, and clear gives the 100 back: 10,030.
        Assert.True(rig.Control.AdjustPoints("demo", 20));
        Assert.False(rig.Control.AdjustPoints("demo", 1_000_000));
        rig.Control.SendClear("demo");

        Assert.Equal("bet, transfer_points, adjust_points, clear", guest.Heard());
        Assert.Equal((20, 10_030), (guest["adjust_points"].GetInt("adjust_points"), guest["clear"].GetInt("balance")));

        rig.Control.RefuseNextBet();
        Assert.Equal(("bet_not_saved", "bet"), (guest.Bet("6=1").Heard(), guest.Bet("6=1").Heard()));
        rig.EndPhase("RT1");
        rig.Draw("RT1", "5");
        // The refused book counts as a request but costs nothing, and the cleared stake on 5 wins
        // nothing.
        Assert.Equal((10_029, 3), (rig.Balance, rig.Control.BetRequests.Count));
    }

    [Theory]
    [InlineData("VQ1", 52, new[] { 1, 2, 3, 4 })]
    [InlineData("RT1", 38, new[] { 1, 2, 3, 4 })]
    [InlineData("QZ2", 1000, new[] { 1 })]
    public void Draws_reach_every_result_with_an_occasional_power_spin(string room, int results, int[] multipliers)
    {
        // ToList plays the rounds once; without it each assertion would play 12,000 new ones.
        var draws = Enumerable.Range(0, 12_000).Select(_ =>
        {
            for (var phase = 0; phase < 3; phase++)
                rig.Control.EndPhase(room);
            return rig.Control.LatestDraw(room);
        }).ToList();

        Assert.Equal(results, draws.DistinctBy(draw => draw.Result).Count());
        Assert.Equal(multipliers, draws.Select(draw => draw.Multiplier).Distinct().Order());
        Assert.True(draws.Count(draw => draw.IsPowerSpin) < draws.Count / 10);
    }

    [Fact]
    public void An_idle_tick_allocates_nothing()
    {
        rig.LogIn().Join("QZ1");
        // In the first five seconds of a 90-second round no message is due, so even one byte
        // allocated on this thread fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Run(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
