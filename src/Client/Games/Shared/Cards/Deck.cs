namespace Quorvia.Client.Games;

/// <summary>A card by its numbers on the outer and the inner wheel.</summary>
public readonly record struct Card(int Value, int Suit);

/// <summary>Which of its two numbers comes first in a card's seat id.</summary>
public enum IdOrder { ValueFirst, SuitFirst }

/// <summary>A game's cards: their seat ids, names and pictures.</summary>
public sealed class Deck(Package art, CardTemplate template, IdOrder order)
{
    public int Values => template.cardValueI.Length;
    public int Suits => template.cardSuiteI.Length;

    /// <summary>Suit by suit, with the values in order in each.</summary>
    public IEnumerable<Card> Cards =>
        from suit in Enumerable.Range(0, Suits) from value in Enumerable.Range(0, Values) select new Card(value, suit);

    public string IdOf(Card card) => order == IdOrder.ValueFirst ? $"{card.Value}{card.Suit}" : $"{card.Suit}{card.Value}";

    public Card CardOf(string id) => Cards.First(card => IdOf(card) == id);

    public string[] SeatsOfSuit(int suit) => [.. Cards.Where(card => card.Suit == suit).Select(IdOf)];

    public string[] SeatsOfValue(int value) => [.. Cards.Where(card => card.Value == value).Select(IdOf)];

    public string cardName(int value) => template.cardValueI[value].name;

    public string SuitName(int suit) => template.cardSuiteI[suit].name;

    public Sprite? Emblem(int value) => template.cardValueI[value].emblem is { } name ? art.Sprite(name) : null;

    public Sprite SuitPicture(int suit) => art.Sprite(template.cardSuiteI[suit].sprite);

    public SKColor SuitColor(int suit) => template.cardSuiteI[suit].color;
}
