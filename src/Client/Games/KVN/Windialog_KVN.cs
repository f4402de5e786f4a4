/*
 * Shows the amount won in timed steps, each started by the one before: SetWinData, ShowPanel, then
 * DisablePanel. From call to disappearance takes 1 + 0.65 + 3 + 0.5 = 5.15 seconds.
 */
namespace Quorvia.Client.Games.KVN;

/// <summary>Leaves the wheel a second to itself, then springs open, stays and shrinks away.</summary>
public sealed class Windialog_KVN : WinDialog
{
    const double DelaySeconds = 1;
    const double GrowSeconds = 0.65;
    const double SettleSeconds = 0.1;
    const double CloseSeconds = 0.5;
    const float Overshoot = 1.1f;

    public required Text winSingleTxt { get; init; }

    protected override double ShownSeconds => 3;

    public override void SetWinData(int winChips, TotalWinAmount totalWin)
    {
        (Node.Shown, Node.Scale) = (true, 0);
        (winTxt.Value, winSingleTxt.Value) = ($"{winChips}", $"{totalWin.singleWin}");
        After(DelaySeconds, ShowPanel);
    }

    /// <summary>
    /// The base version waits for the shrinking to finish, otherwise the panel would vanish at
    /// once.
    /// </summary>
    public override void DisablePanel() => Node.ScaleTo(0, CloseSeconds).Then(base.DisablePanel);

    void ShowPanel() => Node.ScaleTo(Overshoot, GrowSeconds).Then(() =>
    {
        Node.ScaleTo(1, SettleSeconds);
        // Counted from the start of the settling, so its 0.1 seconds are part of the 3.
        After(ShownSeconds, DisablePanel);
    });
}
