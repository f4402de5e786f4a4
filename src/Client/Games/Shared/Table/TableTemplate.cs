namespace Quorvia.Client.Games;

/// <summary>The keys of a package's template that every game reads.</summary>
/// <param name="clips">The package's sound for each of the game's clips.</param>
/// <param name="bonusValSprite">The picture of each multiplier from 1 up.</param>
public sealed record TableTemplate(
    string asset,
    string gameName,
    TableTemplate.Chip[] chips,
    bool showHighlight,
    SKColor normalTimeColor,
    SKColor lastChanceTimeColor,
    SKColor noBetTimeColor,
    Dictionary<string, string> clips,
    bool playerBonus,
    WheelController.BonusType bonusType,
    string[] bonusValSprite)
{
    public sealed record Chip(int chipValue, string sprite);
}
