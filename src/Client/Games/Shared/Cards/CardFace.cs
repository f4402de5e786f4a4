namespace Quorvia.Client.Games;

/// <summary>What is printed on a card: its value and suit, and where there is room an emblem or a large pip.</summary>
public sealed class CardFace
{
    readonly Deck deck;
    readonly List<(Text Value, Image Suit)> indices = [];
    Image? picture;

    CardFace(Deck deck) => this.deck = deck;

    /// <summary>Null while the face is blank.</summary>
    public Card? Card { get; private set; }

    /// <summary>An index in two opposite corners. A card that lies on its side keeps room for a chip under its picture.</summary>
    public static CardFace Large(Node card, Deck deck)
    {
        var (face, size) = (new CardFace(deck), card.Size);
        var unit = Math.Min(size.X / 200, size.Y / 156);
        var (x, top) = (36 * unit - size.X / 2, size.Y / 2);
        foreach (var turn in (float[])[0, 180])
        {
            var corner = card.AddChild("Index");
            corner.Rotation = turn;
            face.AddIndex(corner, Square(x, top - 38 * unit, 56 * unit), Square(x, top - 84 * unit, 42 * unit));
        }

        face.picture = card.AddImage(null, size.X > size.Y ? Square(0, 20 * unit, 92 * unit) : Area.Square(112 * unit));
        return face;
    }

    /// <summary>The index along the top, where a chip on the picture does not hide it.</summary>
    public static CardFace Narrow(Node card, Deck deck)
    {
        var (face, size) = (new CardFace(deck), card.Size);
        var unit = size.X / 78;
        var y = size.Y / 2 - 28 * unit;
        face.AddIndex(card, Square(-13 * unit, y, 39 * unit), Square(19 * unit, y, 27 * unit));
        face.picture = card.AddImage(null, Square(0, -19 * unit, Math.Min(60 * unit, size.Y - 54 * unit)));
        return face;
    }

    /// <summary>Value and suit side by side, and nothing else.</summary>
    public static CardFace Tiny(Node card, Deck deck)
    {
        var (face, size) = (new CardFace(deck), card.Size);
        face.AddIndex(card, Square(-size.X * 0.2f, 0, size.Y * 0.92f), Square(size.X * 0.24f, 0, size.Y * 0.74f));
        return face;
    }

    public void Show(Card card)
    {
        Card = card;
        foreach (var (value, suit) in indices)
            (value.Value, value.Color, suit.Sprite) =
                (deck.cardName(card.Value), deck.SuitColor(card.Suit), deck.SuitPicture(card.Suit));
        picture?.Sprite = deck.Emblem(card.Value) ?? deck.SuitPicture(card.Suit);
    }

    /// <summary>Shows the card of a seat id; "" blanks the face.</summary>
    public void Show(string id)
    {
        if (id.Length > 0)
        {
            Show(deck.CardOf(id));
            return;
        }

        Card = null;
        foreach (var (value, suit) in indices)
            (value.Value, suit.Sprite) = ("", null);
        picture?.Sprite = null;
    }

    static Area Square(float x, float y, float side) => new(x, y, side, side);

    void AddIndex(Node parent, Area value, Area suit) =>
        indices.Add((parent.AddText(Palette.Dark(value.Height * 0.9f), value), parent.AddImage(null, suit)));
}
