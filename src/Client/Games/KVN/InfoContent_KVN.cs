/*
 * Supplies the texts, table rows and sample drawing for KVN's info panel, which Layout_KVN passes
 * to InfoLayout. Payouts come from PayTable.KVN, but the rules are plain text and have to be kept
 * true to the game by hand.
 */
namespace Quorvia.Client.Games.KVN;

static class InfoContent_KVN
{
    /// <summary>
    /// The sample serves both the gem and the sentence beneath it, so changing it here keeps the
    /// two in agreement.
    /// </summary>
    const int Sample = 7;
    const int SampleStake = 10;

    public static InfoContent Create(Package art, Template_KVN template) => new()
    {
        HistoryRow = cells => new HistoryItem_KVN(cells),
        FifthHeading = null,
        ReportRow = cells => new ReportObj_KVN(cells),
        Rules =
        [
            "Pick a chip and press the numbers you want before the timer turns red.",
            "EVEN and ODD put one chip on each of the five numbers of their row.",
            "After REMOVE, a press takes a number's last chip back, until you pick a chip again. CLEAR takes them all back.",
            InfoContent.DoubleAndRepeatRule,
        ],
        PayLines =
        [
            new("Single\n0 – 9", "That number", PayTable.KVN),
            new("Even\n5 chips", "0, 2, 4, 6 or 8, on that number's chip", PayTable.KVN),
            new("Odd\n5 chips", "1, 3, 5, 7 or 9, on that number's chip", PayTable.KVN),
        ],
        DrawSampleResult = sheet =>
        {
            sheet.AddImage(art.Sprite("wheel-pointer"), new(0, 250, 72, 96));
            // Drawn by the same method as the seats, so the sample has the colour that its number
            // has on the board.
            BoardLayout_KVN.AddGem(sheet, art, template, Sample, new(0, 40, 320, 320));
            // The return is worked out as 10 times PayTable.KVN, the same rate as the pay lines
            // quote, so a new rate changes both.
            sheet.AddBox(Palette.Gold, new(0, -210, 540, 84), radius: 14).Node
                .AddText(Palette.Dark(30), Area.Centred(520, 60), $"{SampleStake} ON {Sample} RETURNS {SampleStake * PayTable.KVN}");
        },
        ResultNotes =
        [
            "The number that stops under the pointer wins. It is repeated in the middle of the wheel.",
            "Only the chips on that number are paid, whether you placed them one by one or with EVEN or ODD.",
            InfoContent.StripNote,
            "A badge under a result marks a power spin and tells its multiplier.",
        ],
    };
}
