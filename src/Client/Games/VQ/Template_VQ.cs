namespace Quorvia.Client.Games.VQ1;

/// <summary>The keys of the package's template that are VQ's own.</summary>
/// <param name="gameIDMark">The code in the round ids of the history.</param>
/// <param name="gameTimeLimit">The seconds at which the timer's ring is empty.</param>
/// <param name="randomBetValues">How many seats each random button picks.</param>
sealed record Template_VQ(string gameIDMark, int gameTimeLimit, int[] randomBetValues);
