namespace Quorvia.Client.Games.WK;

/// <summary>The keys of the package's template that are WK's own.</summary>
/// <param name="groupChipSprite">The chip under a group's total, whatever the amount.</param>
sealed record Template_WK(string betGlowSprite, string winGlowSprite, string groupChipSprite);
