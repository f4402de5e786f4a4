/*
 * Fills the pages whose content comes from InfoContent alone, in two columns: a table or a drawn
 * sample on one side and numbered points on the other. AddTable and AddPoints fit their rows to
 * the column's height, so a game may supply more lines without a change here. The rules' points
 * are the exception in timing: FillRules only attaches HowToPlay, which writes them once the page
 * starts.
 */
namespace Quorvia.Client.Info;

/// <summary>The info panel's pages that load nothing: rules, result and pay slip.</summary>
static class InfoPages
{
    const float LargestRowHeight = 84;
    static readonly Area Left = InfoLayout.SampleArea;
    static readonly Area Right = Left with { X = -Left.X };

    public static void FillRules(Node page, Package art, InfoContent content)
    {
        page.Add(new HowToPlay(content));
        var rows = AddTable(page, art, Right, "PAY TABLE", ["BET", "WINS WITH", "A CHIP RETURNS"], content.PayLines.Length);
        foreach (var ((_, cells), line) in rows.Zip(content.PayLines))
            (cells[0].Value, cells[1].Value, cells[2].Value) = (line.Bet, line.WinsWhen, $"{line.Pays} ×");
    }

    public static void FillResult(Node page, Package art, InfoContent content)
    {
        content.DrawSampleResult(page.AddWell(art, Left));
        AddPoints(page, Right, "READING A RESULT", content.ResultNotes);
    }

    public static void FillPaySlip(Node page, Package art, InfoContent.SampleSlip slip)
    {
        var rows = AddTable(page, art, Left, $"SAMPLE SLIP FOR {slip.Result}", ["SEAT", "BET", "PRIZE"], slip.Lines.Length);
        // The prize is the stake times the return, so a seat with Pays 0 shows 0. The sentence
        // with the totals below sums the same product and therefore agrees with the rows.
        foreach (var ((row, cells), (seat, bet, pays)) in rows.Zip(slip.Lines))
            row.Add(slip.Row(cells)).UpdatePaySlip(seat, bet, bet * pays);

        AddPoints(page, Right, "HOW A SLIP IS PAID",
        [
            "Your slip is every chip that lies on the board when betting stops.",
            "Each seat is paid by itself: its stake times the figure in the pay table. The prize includes the stake.",
            $"This sample plays {slip.Lines.Sum(line => line.Bet)} and is paid {slip.Lines.Sum(line => line.Bet * line.Pays)}.",
            "Prizes go to your balance at once. HISTORY lists your own rounds of today.",
        ]);
    }

    static void AddTitle(Node page, Area column, string title) =>
        page.AddText(Palette.Title(36), column with { Y = column.Top - 20, Height = 50 }, title);

    static void AddPoints(Node page, Area column, string title, string[] points)
    {
        AddTitle(page, column, title);
        // Points stand 136 apart until they would overrun the column. Its 680 less 76 for the
        // title leaves 604, so four points keep 136 while five get 120.8 each.
        var pitch = Math.Min(136, (column.Height - 76) / points.Length);
        foreach (var (index, point) in points.Index())
        {
            var y = column.Top - 76 - pitch * (index + 0.5f);
            page.AddBox(Palette.Gold, new(column.Left + 26, y, 44, 44), radius: 22)
                .Node.AddText(Palette.Dark(26), Area.Square(40), $"{index + 1}");
            page.AddText(Palette.Prose(26, Align.Left), new(column.X + 34, y, column.Width - 68, pitch - 6), point);
        }
    }

    static List<(Node Node, Text[] Cells)> AddTable(Node page, Package art, Area column, string title, string[] headings, int count)
    {
        AddTitle(page, column, title);
        // Rows are up to 84 high plus 28 for the sheet's margins, capped at the room left in the
        // column: three rows make a sheet of 280, while seven would need 616, get 560 and shrink
        // to a pitch of 76.
        var height = Math.Min(column.Height - 120, count * LargestRowHeight + 28);
        // The centre is derived from the height so that the sheet's top edge stays 120 below the
        // column's top, which keeps the title and headings clear of it.
        var sheet = page.AddSheet(art, column with { Y = column.Top - 120 - height / 2, Height = height }, headings);
        var rows = Area.Centred(column.Width - 40, height - 28);
        return [.. Enumerable.Range(0, count).Select(row => sheet.AddRow(rows.Row(row, count, gap: 6), headings.Length, size: 26))];
    }

    /// <summary>Writes its points when the page is first shown, by which time the room and the input mode are known.</summary>
    sealed class HowToPlay(InfoContent content) : ShellComponent
    {
        protected override void OnStarted()
        {
            // AddPoints numbers the finished list, so an optional rule that is left out makes no
            // gap in the numbers.
            List<string> points = [.. content.Rules];
            if (UI.inputType == InputType.KEYBOARD && content.KeyboardRule is { } keyboardRule)
                points.Add(keyboardRule);
            if (InParents<Game>().HasPowerSpins)
                points.Add(content.PowerSpinRule);
            AddPoints(Node, Left, "HOW TO PLAY", [.. points]);
        }
    }
}
