/*
 * Supplies the info panel's texts, pay lines, sample result and sample pay slip, and adds the
 * panel with its tab pictures and hover motion. One sample draw runs through the whole
 * explanation: "37" means outer digit 3 for bahar, inner digit 7 for andar, and 37 for the double.
 * PayLines is also read by the welcome card, so both places quote the same odds.
 */
namespace Quorvia.Client.Games.YX_AB;

static class InfoLayout_YX_AB
{
    /// <summary>
    /// The pay slip spells out the seats A7 and B3 by hand, so a new sample needs those rows
    /// changed too.
    /// </summary>
    const string Sample = "37";

    /// <summary>
    /// The welcome card pairs these lines with its colours by position, so the order andar, bahar,
    /// double must hold.
    /// </summary>
    public static InfoContent.PayLine[] PayLines { get; } =
    [
        new("ANDAR", "The inner ring's digit", PayTable.Andar),
        new("BAHAR", "The outer ring's digit", PayTable.Bahar),
        new("DOUBLE", "Both digits, outer first", PayTable.YX_ABDouble),
    ];

    public static InfoPanel_YX_AB Add(Node root, Package art, Template_YX_AB template)
    {
        // The pair's order matters: InfoPanel_YX_AB takes the first sprite for the selected tab
        // and the second for the others.
        var tabSprites = template.tabSprites.ToDictionary(
            tab => tab.Key, tab => (art.Sprite(tab.Value.enableBtnBg), art.Sprite(tab.Value.disableBtnBg)));
        var panel = InfoLayout.AddInfoPanel(root, art, Content(template), parts => new InfoPanel_YX_AB(parts, tabSprites));
        foreach (var (button, _) in panel.Parts.Tabs.Values)
            button.Node.Add(new InfoPanelBtn_YX_AB());

        return panel;
    }

    static InfoContent Content(Template_YX_AB template) => new()
    {
        HistoryRow = cells => new HistoryItem_YX_AB(cells),
        FifthHeading = EndPointHistoryItem.Heading,
        ReportRow = cells => new ReportItem_YX_AB(cells),
        Rules =
        [
            "Pick a chip and press ANDAR digits, BAHAR digits or numbers from 00 to 99 before the timer turns red.",
            "An arrow bets on a whole row or column. A dice button replaces the grid's chips by that many lucky numbers.",
            "After REMOVE, a press takes a seat's last chip back, until you pick a chip again. CLEAR takes them all back.",
            "The DOUBLE button doubles your stakes, and REPEAT places those of your last round again.",
        ],
        PayLines = PayLines,
        DrawSampleResult = sheet => DrawSample(sheet, template),
        ResultNotes =
        [
            "The outer ring's digit under the pointer is BAHAR, and the inner ring's is ANDAR.",
            "Read from the outside in, the two make the DOUBLE, so one draw can win in all three sections.",
            "Each seat that you win on shows its prize until the next round opens.",
            "The strip above the table shows the last ten results. N marks a normal spin, 2X and up a power spin.",
        ],
        PaySlip = new(
            Sample,
            [
                ("A7", 50, PayTable.Andar), ("A3", 50, 0), ("B3", 20, PayTable.Bahar),
                ("73", 10, 0), (Sample, 10, PayTable.YX_ABDouble),
            ],
            cells => new PaySlipItem_YX_AB(cells)),
    };

    /// <summary>
    /// The tiles for the two digits run from -250 to -20 and from 20 to 250. The double's tile is
    /// 500 wide, so it spans exactly both and reads as their sum.
    /// </summary>
    static void DrawSample(Node sheet, Template_YX_AB template)
    {
        var (outer, inner) = (new Area(-135, 130, 230, 210), new Area(135, 130, 230, 210));
        sheet.AddText(Palette.Caption(26), outer with { Y = 272, Height = 36 }, "OUTER RING");
        sheet.AddText(Palette.Caption(26), inner with { Y = 272, Height = 36 }, "INNER RING");
        // The text before the second character is the outer digit, "3"; the rest is the inner
        // digit, "7".
        sheet.AddDigitTile(outer, template.BaharColor, "BAHAR").Value = Sample[..1];
        sheet.AddDigitTile(inner, template.AndarColor, "ANDAR").Value = Sample[1..];
        sheet.AddText(Palette.Caption(26), new(0, -42, 500, 36), "BOTH TOGETHER");
        sheet.AddDigitTile(new(0, -184, 500, 210), template.doubleColor, "DOUBLE").Value = Sample;
    }
}
