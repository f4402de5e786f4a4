using Quorvia.Client.Games.RT1;

namespace Quorvia.Client.Tests.Simulation;

/// <summary>The stakes that a game's seats show, read from the seats and never from the book.</summary>
sealed class Board(Game game)
{
    readonly SeatButton[] seats = [.. game.betButtons.Values];
    readonly TypedSeatButton[] typedSeats = [.. game.betButtons.Values.OfType<TypedSeatButton>()];
    readonly int[] amounts = new int[game.betButtons.Count];

    public Game Game => game;
    public int Total { get; private set; }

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

        if (Total != game.Book.inPlay || (Total == 0) != game.Book.IsEmpty)
            Assert.Fail($"The seats show {Total}, but the book has {game.Book.inPlay} in play.");
        return changed;
    }

    public void RequireTrueFields()
    {
        foreach (var seat in typedSeats)
            if (seat.FieldIsOpen && seat.inputField.Value != $"{seat.betButtonValue:#}")
                Assert.Fail($"The field of seat {seat.seat} reads \"{seat.inputField.Value}\", but its stake is {seat.betButtonValue}.");
    }

    public void RequireSameAs(TypedArray bets) => Assert.Equal(
        seats.Where(seat => seat.betButtonValue != 0).Select(seat => $"{CoveredBy(seat)}={seat.betButtonValue}").Order(),
        bets.Select(bet => $"{NamedBy(bet)}={bet.GetInt("bet")}").Order());

    static string CoveredBy(SeatButton seat) => seat is ButtonConnecter group ? string.Join(',', group.ConnectButtons) : seat.seat;

    static string NamedBy(TypedObject bet) =>
        bet.ContainsKey("seat") ? bet.GetText("seat") : string.Join(',', bet.GetArray("seats").Select(NamedBy));

    /// <summary>The amount stands in the seat or on a chip above it, unless an open field takes the chip's place.</summary>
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
