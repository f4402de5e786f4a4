namespace Quorvia.Client.Games;

/// <summary>The plaque that shows a win for a few seconds.</summary>
public abstract class WinDialog : Component
{
    public required Text winTxt { get; init; }

    protected virtual double ShownSeconds => 4;

    public virtual void SetWinData(int winChips, TotalWinAmount totalWin)
    {
        Node.Shown = true;
        winTxt.Value = winChips.ToString();
        After(ShownSeconds, DisablePanel);
    }

    public virtual void DisablePanel() => Node.Shown = false;
}
