/*
 * Supplies the texts, rows and worked example of the info panel. Create bundles them with
 * callbacks, so rows and the sample drawing are built only when a callback is run. The number
 * "307" serves both the drawing and the pay slip, where "7", "07" and "307" win, while "3" and
 * "70" pay 0 because their digits are not at the end of the draw.
 */
namespace Quorvia.Client.Games.QZ;

static class InfoContent_QZ
{
    const string Sample = "307";

    public static InfoContent Create(Template_QZ template) => new()
    {
        HistoryRow = cells => new HistoryItem_QZ(cells),
        FifthHeading = EndPointHistoryItem.Heading,
        ReportRow = cells => new ReportItem_QZ(cells),
        Rules =
        [
            "Open SINGLE, DOUBLE or TRIPLE, pick a chip and press the numbers you want before the timer turns red.",
            "An arrow bets on a whole row or column. A dice button replaces a grid's chips by that many lucky numbers.",
            "A right click, or a press after REMOVE, takes a number's last chip back. CLEAR takes them all back.",
            InfoContent.DoubleAndRepeatRule,
        ],
        PayLines =
        [
            new("Single\n0 – 9", "The last digit", PayTable.QZSingle),
            new("Double\n00 – 99", "The last two digits", PayTable.QZDouble),
            new("Triple\n000 – 999", "All three digits", PayTable.QZTriple),
        ],
        DrawSampleResult = sheet => DrawSample(sheet, template),
        ResultNotes =
        [
            "Read the three digits under the pointer from the outside in: outer ring, middle ring, inner ring.",
            "The inner digit alone is the single. With the middle digit before it, it makes the double.",
            "All three together are the triple, so one draw can win in every section at once.",
            InfoContent.StripNote,
        ],
        PaySlip = new(
            Sample,
            [("7", 50, PayTable.QZSingle), ("3", 50, 0), ("07", 10, PayTable.QZDouble), ("70", 10, 0), (Sample, 5, PayTable.QZTriple)],
            cells => new PaySlipItem_QZ(cells)),
    };

    /// <summary>
    /// Draws the three digits as tiles, each under its ring's name, and a bar for each section that
    /// spans the digits it uses.
    /// </summary>
    static void DrawSample(Node sheet, Template_QZ template)
    {
        var tiles = new Area(0, 160, 540, 190);
        var digits = Layout_QZ.AddDigits(sheet.AddChild("Sample", tiles), template, gap: 18);
        string[] rings = ["OUTER", "MIDDLE", "INNER"];
        // Triple comes first because Sample[index..] gets shorter: "307", then "07", then "7".
        string[] sections = ["TRIPLE", "DOUBLE", "SINGLE"];
        foreach (var (index, digit) in digits.Index())
        {
            var column = tiles.Column(index, digits.Length, gap: 18);
            digit.Value = $"{Sample[index]}";
            sheet.AddText(Palette.Caption(26), column with { Y = 286, Height = 36 }, rings[index]);

            // The bar runs from its column's left edge to the right edge of the tiles, so the
            // double's covers the middle and inner digits. Bars are 84 high and 104 apart, at
            // -210, -106 and -2, which leaves gaps of 20.
            var span = new Area((column.Left + tiles.Right) / 2, -210 + 104 * index, tiles.Right - column.Left, 84);
            sheet.AddBox(Palette.Gold, span, radius: 14).Node
                .AddText(Palette.Dark(30), Area.Centred(span.Width - 16, 60), $"{sections[index]} {Sample[index..]}");
        }
    }
}
