/*
 * Turns one report row into ten text cells, which stand in the same order as the headings. The
 * name comes from the controller, not from the row, and amounts get two decimals.
 */
namespace Quorvia.Client.Info;

public abstract class ReportItem(Text[] cells) : ShellComponent
{
    /// <summary>The one column whose text can carry a colour tag.</summary>
    public const int UnclaimedColumn = 5;

    public static IReadOnlyList<string> Headings { get; } =
        ["DATE", "NAME", "PLAY", "WON", "CLAIMED", "UNCLAIMED", "END POINT", "COMM.", "NTP", "NTP %"];

    public Text dateTxt => cells[0];
    public Text nameTxt => cells[1];
    public Text betTxt => cells[2];
    public Text wonTxt => cells[3];
    public Text claimTxt => cells[4];
    public Text unclaimTxt => cells[UnclaimedColumn];
    public Text endPointTxt => cells[6];
    public Text commTxt => cells[7];
    public Text ntpTxt => cells[8];
    public Text ntpPerTxt => cells[9];

    public void UpdateReport(ReportObject row)
    {
        dateTxt.Value = row.date;
        nameTxt.Value = Controller.userName;
        betTxt.Value = $"{row.playChips:F2}";
        wonTxt.Value = $"{row.wonChips:F2}";
        claimTxt.Value = $"{row.claimedChips:F2}";
        unclaimTxt.Value = row.unclaimedChips > 0 ? $"<color=blue>{row.unclaimedChips:F2}</color>" : $"{row.unclaimedChips:F2}";
        // What counts here is claimed, not won: 100 played, 80 won and 50 claimed give 50.00.
        endPointTxt.Value = $"{row.playChips - row.claimedChips:F2}";
        commTxt.Value = $"{row.brimmelPoint:F2}";
        ntpTxt.Value = $"{row.ntpPoint:F2}";
        // A row without play shows 0.00, as the division would otherwise be by zero; 10 points on
        // 200 played give 5.00.
        ntpPerTxt.Value = $"{(row.playChips == 0 ? 0 : row.ntpPoint * 100 / row.playChips):F2}";
    }
}
