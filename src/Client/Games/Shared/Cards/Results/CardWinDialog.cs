namespace Quorvia.Client.Games;

/// <summary>Only one card can win, so the plaque's two figures are the same.</summary>
public abstract class CardWinDialog : WinDialog
{
    public required Text winSingleTxt { get; init; }

    public override void SetWinData(int winChips, TotalWinAmount totalWin)
    {
        base.SetWinData(winChips, totalWin);
        winSingleTxt.Value = winTxt.Value;
    }
}
