namespace Quorvia.Client.Games.KVN;

/// <summary>The keys of the package's template that are KVN's own.</summary>
/// <param name="backgroundImages">The face of each seat, from "0" up.</param>
/// <param name="scoreImages">The result strip's tile for each result from 1 up; 0 shares the first.</param>
sealed record Template_KVN(WheelTable outerWheel, string[] backgroundImages, string[] scoreImages, string mute, string unmute)
{
    /// <summary>A number has the colour of its segment wherever it is shown.</summary>
    public SKColor[] numberColors =>
        [.. outerWheel.gameItemNumber.Select(segment => outerWheel.colors[segment % outerWheel.colors.Length])];
}
