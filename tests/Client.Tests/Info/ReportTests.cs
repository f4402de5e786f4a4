/*
 * Checks the report tab of the info panel: its row, its two date pickers and the request it sends.
 * The constructor opens the panel and presses REPORT, so a test begins with the tab loaded. Pick
 * then chooses dates by clicking as a player would, and the results are read from the row, the
 * pickers or the latest request.
 */
namespace Quorvia.Client.Tests.Info;

public sealed class ReportTests : InfoPanelTest
{
    const string Url = "playerGames.php";

    public ReportTests()
    {
        Open();
        Press(InfoPanel.PanelState.REPORT);
    }

    CalendarController From => Parts.reportCalender0;
    CalendarController To => Parts.reportCalender1;
    ReportItem Row => Parts.reportCont.Rows.Single();

    [Fact]
    public void The_row_has_two_decimals_and_colours_nothing_but_unclaimed_chips()
    {
        Assert.Equal($"05-03-2024|{Player}|0.00|0.00|0.00|0.00|0.00|0.00|0.00|0.00", Cells(Row));

        App.Serve(Url, """{"playedChips":1000,"winChips":412,"claimedChips":400,"unClaimedChips":12,"brimelPoints":3,"ntp":50}""");
        Press(Parts.reportViewBtn);

        // The 600.00 is none of the served values: it equals the 1000 played less the 400 claimed,
        // not less the 412 won.
        Assert.Equal($"05-03-2024|{Player}|1000.00|412.00|400.00|<color=blue>12.00</color>|600.00|3.00|50.00|5.00", Cells(Row));
        // The player's name is itself written as a colour tag, so a name cell with tags switched
        // on would appear in this list and fail the test.
        Assert.Equal(
            [Row.unclaimTxt],
            App.Stage.Root.FindAll<Text>().Where(text => text is { Style.ColorTags: true, Node.IsVisible: true }));
    }

    [Fact]
    public void A_failed_view_stays_unusable_until_the_tab_loads_again()
    {
        // A null answer makes the request fail.
        App.Serve(Url, null);
        Press(Parts.reportViewBtn);
        Assert.False(Parts.reportViewBtn.Interactable);

        // Pressing the tab sends a request of its own, so the normal answers must be back before
        // it.
        App.Host.Web = App.AnswerFromWebSite;
        Press(InfoPanel.PanelState.REPORT);

        Assert.True(Parts.reportViewBtn.Interactable);
    }

    [Theory]
    [InlineData(InfoPanel.PanelState.RULES), InlineData(InfoPanel.PanelState.REPORT)]
    public void The_dates_shown_are_the_dates_sent(InfoPanel.PanelState tabBetween)
    {
        Pick(From, "icon-right", day: 30);
        Pick(To, "icon-double-left", day: 1);
        Press(Parts.reportViewBtn);
        // From 5 March 2024, one month on and day 30 give 30 April 2024, and one year back and day
        // 1 give 1 March 2023. The numbers sent are those days at midnight UTC in milliseconds.
        // From lies after To here and the two are still sent as picked.
        Assert.Equal(("30/4/2024", "1/3/2023"), (From._currentDate.Value, To._currentDate.Value));
        Assert.EndsWith("&fromDate=1714435200000&toDate=1677628800000", LastRequest);

        Press(tabBetween);
        Press(InfoPanel.PanelState.REPORT);

        // Loading the tab puts both dates back to today, whether another tab came between or
        // REPORT was pressed twice.
        Assert.Equal(("5/3/2024", "5/3/2024"), (From._currentDate.Value, To._currentDate.Value));
        Assert.EndsWith($"&fromDate={Today}&toDate={Today}", LastRequest);
    }

    /// <summary>
    /// Cells count from Sunday as 0: 1 March 2024 was a Friday, hence cell 5. January 1970 is the
    /// earliest month, 650 steps back, so the last 50 of the 700 change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "3/2024", 5, 31), InlineData(-1, "2/2024", 4, 29), InlineData(23, "2/2026", 0, 28), InlineData(-700, "1/1970", 4, 31)]
    public void The_grid_starts_each_month_on_its_weekday(int monthsOn, string month, int firstCell, int days)
    {
        Action move = monthsOn < 0 ? From.MonthPrev : From.MonthNext;
        for (var moved = 0; moved < Math.Abs(monthsOn); moved++)
            move();

        Assert.Equal(month, $"{From._monthNumText.Value}/{From._yearNumText.Value}");
        // Index comes before the filter, so the position in the whole grid is compared and hidden
        // cells still count.
        Assert.Equal(
            Enumerable.Range(0, days).Select(day => (firstCell + day, $"{day + 1}")),
            From._dateItems.Index().Where(cell => cell.Item.Node.Shown).Select(cell => (cell.Index, cell.Item.DayText.Value)));
    }

    [Fact]
    public void A_picker_shown_again_keeps_its_month_and_closes_on_its_field_or_on_view()
    {
        Pick(From, "icon-left", day: 29);
        Press(InfoPanel.PanelState.RULES);
        Press(InfoPanel.PanelState.REPORT);
        // Without an arrow the day falls in the month still on show, February, although reloading
        // the tab has reset the chosen date to today.
        Pick(From, arrow: null, day: 2);
        Assert.Equal("2/2/2024", From._currentDate.Value);
        Pick(From, "icon-right", day: 2);
        Assert.Equal("2/3/2024", From._currentDate.Value);

        foreach (var closer in new Component[] { From, Parts.reportViewBtn })
        {
            Press(From);
            Assert.True(From._calendarPanel.Shown);
            Press(closer);
            Assert.False(From._calendarPanel.Shown);
        }
    }

    void Pick(CalendarController picker, string? arrow, int day)
    {
        Press(picker);
        if (arrow is not null)
            App.Click(picker.Node.Find(arrow)!);
        // Only shown cells count, and Single fails the test if the day is missing or appears
        // twice.
        Press(picker._dateItems.Single(cell => cell.Node.Shown && cell.DayText.Value == $"{day}"));
    }
}
