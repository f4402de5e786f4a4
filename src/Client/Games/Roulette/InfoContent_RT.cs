/*
 * Supplies the wording, figures and row factories of the roulette info panel. Create only fills an
 * InfoContent, which Layout_RT hands to InfoLayout; DrawSample runs when the DrawSampleResult
 * delegate is called with a sheet. The pay figures and the stake limit come from PayTable and
 * GameR, but the other rules are plain text and have to be edited by hand when the behaviour they
 * describe changes.
 */
namespace Quorvia.Client.Games.RT1;

static class InfoContent_RT
{
    /// <summary>
    /// The delegates keep hold of art and template, so both must stay usable after Create has
    /// returned.
    /// </summary>
    public static InfoContent Create(Package art, Template_RT template) => new()
    {
        HistoryRow = cells => new HistoryItem_QZ(cells),
        FifthHeading = EndPointHistoryItem.Heading,
        ReportRow = cells => new ReportItem_QZ(cells),
        Rules =
        [
            "Pick a chip and press a number, a line or corner between numbers, or one of the outside boxes.",
            $"Streets, lines and the top line lie on the lower edge of the numbers. A number takes up to {GameR.SeatCap}.",
            "A right click takes a bet's last chip back. CLEAR takes all back, DOUBLE doubles them, REPEAT places the last round's.",
        ],
        KeyboardRule = "On the keyboard: arrows move, digits stake a number, Space a box. C clears, D doubles, R repeats, Return sends.",
        PowerSpinRule = "A power spin multiplies every win of its round by the figure on the reel.",
        PayLines =
        [
            new("Straight up", "1 number", PayTable.Roulette(ButtonSplits.Single1)),
            new("Split", "2 numbers", PayTable.Roulette(ButtonSplits.Split2)),
            new("Street", "3 numbers", PayTable.Roulette(ButtonSplits.Street3)),
            new("Corner", "4 numbers", PayTable.Roulette(ButtonSplits.Corner4)),
            new("Top line", "0, 00, 1, 2, 3", PayTable.Roulette(ButtonSplits.TopLine5)),
            new("Line", "6 numbers", PayTable.Roulette(ButtonSplits.Line6)),
            new("Dozen, column", "12 numbers", PayTable.Roulette(ButtonSplits.Split12)),
            new("Even money", "18 numbers", PayTable.Roulette(ButtonSplits.Split18)),
        ],
        DrawSampleResult = sheet => DrawSample(sheet, art, template),
        ResultNotes =
        [
            "The pocket in which the ball comes to rest is the result. The tray under the board shows it close up.",
            "Every bet that covers that number wins, so one draw can pay several bets at once.",
            "0 and 00 are green. They win no dozen, no column and no even-money bet.",
            "The strip above the table shows the last ten results, the latest on the left. Black numbers are written in yellow.",
        ],
    };

    /// <summary>
    /// A plaque takes its colour from the template, but the wins beside it are typed out, so a new
    /// sample needs them worked out. For 26: above 24, hence 3rd 12, and 25 % 3 = 1, hence the
    /// second column.
    /// </summary>
    static void DrawSample(Node sheet, Package art, Template_RT template)
    {
        (int Number, string Wins)[] samples =
        [
            (7, "RED, ODD, 1 to 18,\n1st 12, first column"),
            (26, "BLACK, EVEN, 19 to 36,\n3rd 12, second column"),
            (Pocket.DoubleZero, "GREEN: only the bets\nthat touch 00"),
        ];
        foreach (var (index, (number, wins)) in samples.Index())
        {
            // Only Y is used, so the width can be 0. Three rows of about 207 put the samples at
            // 207, 0 and -207, which leaves room for plaques 160 high.
            var y = Area.Centred(0, 620).Row(index, samples.Length).Y;
            // The plaque ends at x = -145, and the text, 420 wide around 110, begins at -100.
            BoardLayout_RT.AddPlaque(sheet, art, template, number, new(-220, y, 150, 160));
            sheet.AddText(Palette.Prose(32, Align.Left), new(110, y, 420, 120), wins);
        }
    }
}
