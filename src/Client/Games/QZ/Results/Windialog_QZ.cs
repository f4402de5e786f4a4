/*
 * Adds each section's share to the win dialog: the base takes the total first, then all three
 * shares are written, so a section without a win shows 0.
 */
namespace Quorvia.Client.Games.QZ;

public sealed class Windialog_QZ : WinDialog
{
    public required Text winSingleTxt { get; init; }
    public required Text winDoubleTxt { get; init; }
    public required Text winTripleTxt { get; init; }

    public override void SetWinData(int winChips, TotalWinAmount totalWin)
    {
        base.SetWinData(winChips, totalWin);
        (winSingleTxt.Value, winDoubleTxt.Value, winTripleTxt.Value) = (
            $"{totalWin.singleWin}", $"{totalWin.doubleWin}", $"{totalWin.tripleWin}");
    }
}
