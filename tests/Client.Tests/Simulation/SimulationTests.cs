using Xunit.Abstractions;

namespace Quorvia.Client.Tests.Simulation;

/// <summary>A random player, an unruly server and a bad link, in every room, with every frame checked.</summary>
/// <remarks>
/// QUORVIA_SIM_ROUNDS sets the rounds to play in each room. QUORVIA_SIM_REPLAY, which a failure prints, plays one visit again.
/// </remarks>
public class SimulationTests(ITestOutputHelper output)
{
    const string RoundsVariable = "QUORVIA_SIM_ROUNDS";
    const string ReplayVariable = "QUORVIA_SIM_REPLAY";
    const int UsualRounds = 200;
    const int MostCores = 4;

    [Fact]
    public void No_chip_is_made_or_lost_no_figure_is_false_and_no_round_is_dead()
    {
        if (Environment.GetEnvironmentVariable(ReplayVariable)?.Split(':') is [var room, var seed])
        {
            Play(room, int.Parse(seed), new());
            return;
        }

        var rounds = int.Parse(Environment.GetEnvironmentVariable(RoundsVariable) ?? $"{UsualRounds}");
        GameCatalog.All.AsParallel().WithDegreeOfParallelism(MostCores).ForAll(game => PlayRounds(game.Room, rounds));
    }

    static void Play(string room, int seed, Journal journal)
    {
        using var visit = new Visit(room, seed, journal);
        try
        {
            visit.Play();
        }
        catch (Exception failure)
        {
            var replay = $"{ReplayVariable}={room}:{seed} ./test --filter Simulation";
            Assert.Fail($"{failure.Message}\nTo replay: {replay}\n{journal.Latest}");
        }
    }

    void PlayRounds(string room, int rounds)
    {
        var journal = new Journal();
        for (var seed = 1; journal.CountOf(Auditor.RoundAudited) < rounds; seed++)
        {
            Play(room, seed, journal);
            Assert.True(seed <= rounds, $"The visits to {room} play next to no rounds.");
        }

        output.WriteLine($"{room}: {journal.Totals}");
        Assert.True(journal.CountOf(Auditor.BetAccepted) > rounds / 10, $"The player hardly gets to bet in {room}.");
    }
}
