namespace Quorvia.Client.Tests.Simulation;

/// <summary>The stakes that a game's seats show, read from the seats and never from the book.</summary>
sealed class Board(Game game)
{
    const string SeveralSeats = "group";

    readonly SeatButton[] seats = [.. game.betButtons.Values];
    readonly int[] amounts = new int[game.betButtons.Count];

    public Game Game => game;
    public int Total { get; private set; }

    IEnumerable<Stake> Stakes =>
        seats.Zip(amounts, (button, amount) => new Stake(button.seat, amount)).Where(stake => stake.Amount != 0);

    /// <summary>Roulette sweeps lost chips away while the board is still covered, and its book keeps them for REPEAT.</summary>
    bool IsSwept => Total == 0 && game.Book.WasSent && game.table.buttonBlocker.Shown;

    /// <summary>Reads the seats again and holds them against the book.</summary>
    /// <returns>Whether any stake has changed since the last look.</returns>
    public bool Look()
    {
        var changed = false;
        Total = 0;
        for (var i = 0; i < seats.Length; i++)
        {
            var (seat, shown) = (seats[i], seats[i].betButtonValue);
            if (shown != amounts[i])
            {
                (amounts[i], changed) = (shown, true);
                RequireWritten(seat, shown);
            }

            Total += shown;
            if (shown != 0 && (shown < 0 || shown != game.Book.StakeOn(seat.seat)))
                Assert.Fail($"Seat {seat.seat} shows {shown}, but the book holds {game.Book.StakeOn(seat.seat)}.");
        }

        if (!IsSwept && (Total != game.Book.inPlay || (Total == 0) != game.Book.IsEmpty))
            Assert.Fail($"The seats show {Total}, but the book has {game.Book.inPlay} in play.");
        return changed;
    }

    /// <summary>A bet on several seats at once is known by its amount only.</summary>
    public void RequireSameAs(TypedArray bets)
    {
        var asked = bets.Select(bet => new Stake(SeatOf(bet), bet.GetInt("bet"))).ToList();
        var named = asked.Select(stake => stake.Seat).ToHashSet();
        var shown = Stakes.Select(stake => named.Contains(stake.Seat) ? stake : stake with { Seat = SeveralSeats });
        Assert.Equal(shown.Select(stake => $"{stake}").Order(), asked.Select(stake => $"{stake}").Order());
    }

    static string SeatOf(TypedObject bet) => bet.ContainsKey("seat") ? bet.GetText("seat")
        : bet.GetArray("seats") is [var only] ? SeatOf(only)
        : SeveralSeats;

    /// <summary>The amount stands in the seat or on a chip above it, unless an open field shows what is being typed.</summary>
    void RequireWritten(SeatButton seat, int amount)
    {
        if (amount == 0 || seat is TypedSeatButton { FieldIsOpen: true })
            return;

        var nearby = game.Node.FindAll<Text>()
            .Where(text => Vector2.Distance(text.Node.WorldPosition, seat.Node.WorldPosition) < seat.Node.Size.Length());
        if (!seat.Node.FindAll<Text>().Concat(nearby).Any(text => text.Value == $"{amount}"))
            Assert.Fail($"Nothing on seat {seat.seat} reads {amount}.");
    }
}
