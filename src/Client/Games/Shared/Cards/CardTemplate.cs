namespace Quorvia.Client.Games;

/// <summary>The keys of a package's template that the card games have in common.</summary>
/// <param name="cardValueI">The values, in the order of their numbers on the outer wheel and in the seat ids.</param>
/// <param name="cardSuiteI">The suits, in the order of their numbers on the inner wheel and in the seat ids.</param>
public sealed record CardTemplate(
    CardTemplate.Value[] cardValueI,
    CardTemplate.Suit[] cardSuiteI,
    WheelTable outerWheel,
    WheelTable innerWheel,
    string normalSprite,
    string betSprite,
    string winSprite,
    string groupSprite)
{
    /// <param name="emblem">The picture of a court card; any other card shows its suit there.</param>
    public sealed record Value(string name, string? emblem = null);

    public sealed record Suit(string name, string sprite, SKColor color);
}
