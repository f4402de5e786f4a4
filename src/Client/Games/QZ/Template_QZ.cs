namespace Quorvia.Client.Games.QZ;

/// <summary>The keys of the package's template that are QZ's own.</summary>
/// <param name="totalButtons">How many seats each random button picks.</param>
sealed record Template_QZ(
    WheelTable outerWheel,
    WheelTable midWheel,
    WheelTable innerWheel,
    int[] totalButtons,
    string redImg,
    string redSelectedImg,
    string greenImg,
    string greenSelectedImg,
    string winNumImg,
    Dictionary<TabButton_QZ.TabState, string> tabSprites)
{
    public WheelTable[] Rings => [outerWheel, midWheel, innerWheel];
}
