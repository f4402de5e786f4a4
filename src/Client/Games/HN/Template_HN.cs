namespace Quorvia.Client.Games.HN1;

/// <summary>The keys of the package's template that are HN's own.</summary>
/// <param name="randomBetValues">How many seats each random button picks.</param>
sealed record Template_HN(string gameIDMark, int[] randomBetValues, bool isButtonGroup);
