namespace Quorvia.Client.Games.YX_AB;

/// <summary>The keys of the package's template that are YX_AB's own.</summary>
/// <param name="totalButtons">How many seats each random button picks.</param>
/// <param name="tabSprites">The info panel's tabs that have pictures of their own.</param>
sealed record Template_YX_AB(
    WheelTable outerWheel,
    WheelTable innerWheel,
    int[] totalButtons,
    string andarImg,
    string andarSelectedImg,
    string baharImg,
    string baharSelectedImg,
    string redImg,
    string redSelectedImg,
    string greenImg,
    string greenSelectedImg,
    string normalTimerSprite,
    string noBetTimerSprite,
    SKColor doubleColor,
    SKColor[] confettiColors,
    Dictionary<InfoPanel.PanelState, Template_YX_AB.TabSprites> tabSprites)
{
    /// <summary>Whatever stands for bahar wears the outer ring's colour, and andar the inner one's.</summary>
    public SKColor BaharColor => outerWheel.colors[0];
    public SKColor AndarColor => innerWheel.colors[0];

    public sealed record TabSprites(string enableBtnBg, string disableBtnBg);
}
