/*
 * Builds the info panel's content for a card game from its layout, payout and own rules. Card and
 * chip counts come from the deck, so the texts follow its size. The three pay lines share one
 * figure because a suit or value bet is one chip on each of its cards, of which only one can win.
 * The sample drawing is handed over as a callback, so nothing is drawn until the panel's owner
 * calls it with a sheet.
 */
namespace Quorvia.Client.Games;

/// <summary>What the card games put into their info panels.</summary>
public static class CardInfo
{
    /// <param name="ownRules">How this game's chips are placed and taken back, beyond pressing a card.</param>
    public static InfoContent Create(
        CardLayout cards,
        int pays,
        Func<Text[], HistoryItem> historyRow,
        Func<Text[], ReportItem> reportRow,
        string[] ownRules,
        string? keyboardRule = null) =>
        new()
        {
            HistoryRow = historyRow,
            FifthHeading = WinLoseHistoryItem.Heading,
            ReportRow = reportRow,
            Rules =
            [
                $"One of the {cards.Deck.Cards.Count()} cards is drawn. Pick a chip and press cards before the timer turns red.",
                "A button beside or above the cards puts one chip on every card of its suit or value.",
                .. ownRules,
                InfoContent.DoubleAndRepeatRule,
            ],
            KeyboardRule = keyboardRule,
            PayLines =
            [
                new("One card", "That card", pays),
                new($"A suit, {cards.Deck.Values} chips", "Any card of it; one chip wins", pays),
                new($"A value, {cards.Deck.Suits} chips", "Any card of it; one chip wins", pays),
            ],
            DrawSampleResult = sheet => DrawSample(sheet, cards),
            ResultNotes =
            [
                "The outer wheel stops with the card's value under the pointer.",
                "The inner wheel stops last, with the card's suit.",
                "The card that they make appears in the middle of the wheel. Only the chips on that card win.",
                "The strip above the table shows the last ten cards with their times, the latest on the left.",
            ],
        };

    static void DrawSample(Node sheet, CardLayout cards)
    {
        // Numbers start at 0, so Values - 1 is the last value: with 3 values the sample is value 2
        // of suit 0. It needs at least one value and one suit, or the lookups below fail.
        var (deck, sample) = (cards.Deck, new Card(cards.Deck.Values - 1, Suit: 0));
        AddReading(150, "OUTER WHEEL").AddText(Palette.Dark(110), Area.Square(130), deck.cardName(sample.Value));
        AddReading(-170, "INNER WHEEL").AddImage(deck.SuitPicture(sample.Suit), Area.Square(112));
        sheet.AddText(Palette.Title(72), new(-200, 20, 80, 80), "+");
        sheet.AddText(Palette.Title(72), new(-50, 0, 80, 80), "=");
        cards.AddLargeCard(sheet, new(160, 0, 300, 420), sample);

        // Returns the disc rather than the sheet, so that the caller's name or picture is placed
        // relative to the disc.
        Node AddReading(float y, string wheel)
        {
            sheet.AddText(Palette.Caption(26), new(-200, y + 106, 240, 36), wheel);
            // A radius of 80, half the side of 160, rounds the square into a full circle.
            return sheet.AddBox(Palette.Ivory, new(-200, y, 160, 160), radius: 80).Node;
        }
    }
}
