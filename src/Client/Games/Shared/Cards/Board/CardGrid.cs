namespace Quorvia.Client.Games;

/// <summary>Where the button of one suit's row, or of one value's column, stands, and the seats that it covers.</summary>
public sealed record CardGroupPlace(bool IsSuit, int Number, string[] Seats, Area Area);

/// <summary>Where a board's cards stand: a row for each suit and a column for each value, each headed by its group.</summary>
/// <param name="heads">The width of the rows' heads and the height of the columns'.</param>
public sealed class CardGrid(Deck deck, Area whole, Vector2 heads, float gap)
{
    readonly Area seats = new(
        whole.X + (heads.X + gap) / 2, whole.Y - (heads.Y + gap) / 2, whole.Width - heads.X - gap, whole.Height - heads.Y - gap);

    public Area Corner { get; } = new(whole.Left + heads.X / 2, whole.Top - heads.Y / 2, heads.X, heads.Y);

    public IEnumerable<CardGroupPlace> Groups =>
    [
        .. Enumerable.Range(0, deck.Suits).Select(suit => new CardGroupPlace(
            IsSuit: true, suit, deck.SeatsOfSuit(suit), PlaceOf(new(0, suit)) with { X = Corner.X, Width = heads.X })),
        .. Enumerable.Range(0, deck.Values).Select(value => new CardGroupPlace(
            IsSuit: false, value, deck.SeatsOfValue(value), PlaceOf(new(value, 0)) with { Y = Corner.Y, Height = heads.Y })),
    ];

    public Area PlaceOf(Card card) => seats.Cell(card.Value, card.Suit, deck.Values, deck.Suits, gap);
}
