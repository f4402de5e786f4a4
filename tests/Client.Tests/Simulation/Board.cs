namespace Quorvia.Client.Tests.Simulation;

/// <summary>The stakes that a game's seats show, read from the seats and never from the book.</summary>
sealed class Board(Game game)
{
    readonly SeatButton[] seats = [.. game.betButtons.Values];
    readonly int[] stakes = new int[game.betButtons.Count];

    public Game Game => game;
    public int Total { get; private set; }

    IEnumerable<Stake> Stakes => seats.Zip(stakes, (button, amount) => new Stake(button.seat, amount)).Where(stake => stake.Amount != 0);

    /// <summary>Reads the seats again and holds them against the book.</summary>
    /// <returns>Whether any stake has changed since the last look.</returns>
    public bool Look()
    {
        var changed = false;
        Total = 0;
        for (var i = 0; i < seats.Length; i++)
        {
            var (seat, shown) = (seats[i], seats[i].betButtonValue);
            if (shown != stakes[i])
            {
                (stakes[i], changed) = (shown, true);
                if (shown != 0)
                    Assert.Contains($"{shown}", seat.Node.FindAll<Text>().Select(text => text.Value));
            }

            Total += shown;
            if (shown != 0 && (shown < 0 || shown != game.Book.StakeOn(seat.seat)))
                Assert.Fail($"Seat {seat.seat} shows {shown}, but the book holds {game.Book.StakeOn(seat.seat)}.");
        }

        if (Total != game.Book.inPlay || (Total == 0) != game.Book.IsEmpty)
            Assert.Fail($"The seats show {Total}, but the book has {game.Book.inPlay} in play.");
        if (changed)
            Assert.Equal(Stakes.ToHashSet(), game.Book.seatBetDict.ToHashSet());
        return changed;
    }

    public void RequireSameAs(TypedArray bets) => Assert.Equal(
        Stakes.Select(stake => $"{stake.Seat}={stake.Amount}").Order(),
        bets.Select(bet => $"{SeatOf(bet)}={bet.GetInt("bet")}").Order());

    static string SeatOf(TypedObject bet) =>
        bet.ContainsKey("seat") ? bet.GetText("seat") : string.Join(',', bet.GetArray("seats").Select(SeatOf));
}
