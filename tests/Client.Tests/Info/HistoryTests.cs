/*
 * Drives the history page of the info panel against a served gameHistory.php and compares
 * requests, rows, totals and parsed bets. A test sets up the reply with History and Round, opens
 * the panel or presses a tab to trigger the load, and reads the result through Parts. The reply
 * must be in place before the load that should see it. Rows and Totals read the panel afresh at
 * each use, so they can be compared again after a reload.
 */
namespace Quorvia.Client.Tests.Info;

public sealed class HistoryTests : InfoPanelTest
{
    const string Url = "gameHistory.php";

    IEnumerable<string> Rows => Parts.gameHistoryCont.Rows.Select(Cells);
    string Totals => $"{Parts.playTotalT!.Value} {Parts.wonTotalT!.Value} {Parts.endPTotalT!.Value}";

    [Fact]
    public void Opening_asks_for_todays_rounds_in_this_room()
    {
        Open();

        // The user name contains markup, a space and an ampersand. It has to be escaped, or the
        // ampersand would begin a new query parameter.
        Assert.Equal(
            $"{Url}?username=%3Ccolor%3Dred%3Ea%20%26b%3C%2Fcolor%3E&gameName=QZ2&fromDate={Today}&toDate={Today}",
            LastRequest);
        Assert.Equal((0, "0 0 0", false), (Rows.Count(), Totals, Parts.historyloadingpanel.Shown));
    }

    [Fact]
    public void Rounds_are_listed_with_their_code_and_added_up()
    {
        App.Serve(Url, History(Round(7, played: 10), Round(12345, played: 20, won: 90), Round(123456, played: int.MaxValue)));

        Open();

        // The room code goes in front of the last three digits of the id, so 12345 becomes 12QZ345
        // and the short 7 becomes QZ7. The last column is played less won: 20 - 90 = -70.
        Assert.Equal(["1|QZ7|10|0|10", "2|12QZ345|20|90|-70", "3|123QZ456|2147483647|0|2147483647"], Rows);
        // The total played is larger than an int can hold, so the sums need a wider type.
        Assert.Equal("2147483677 90 2147483587", Totals);
    }

    [Fact]
    public void Bets_are_sorted_by_seat_and_any_number_is_a_prize()
    {
        // Out of order on purpose, with prizes as a fraction, an exponent and a number beyond int.
        // Seats of four characters and of none are included as well.
        var bets = new[] { ("A3", "12.5"), ("99", "12"), ("05", "1e2"), ("7", "0"), ("307", "9000000000"), ("1234", "1"), ("", "1") }
            .Select(bet => $$"""{"seatNo":"{{bet.Item1}}","chips":5,"prize":{{bet.Item2}}}""");
        var groupBet = """{"group":"R1","seatNo":"10","chips":5,"prize":0.5}""";
        App.Serve(Url, History(Round(1, bets: string.Join(',', bets), groupBets: groupBet)));

        Open();

        var round = Assert.Single(App.Controller.gameHistory);
        // Two-character seats land here in order of their names, and those of one and three
        // characters in the two lists below. The seats "1234" and "" turn up in none of them.
        Assert.Equal([new("05", 5, 100), new("99", 5, 12), new("A3", 5, 12.5)], round.BetD);
        Assert.Equal([new("7", 5, 0), new("307", 5, 9e9)], round.BetS.Concat(round.BetT));
        Assert.Equal([new("R1", "10", 5, 0.5)], round.GroupBs);
    }

    [Fact]
    public void A_failed_load_leaves_the_rows_and_the_overlay_until_the_next()
    {
        App.Serve(Url, History(Round(7)));
        Open();

        // The second round has no fields, which fails the whole load: the valid round 8 must not
        // appear either.
        App.Serve(Url, History(Round(8), "{}"));
        Press(InfoPanel.PanelState.HISTORY);
        Assert.Equal(("1|QZ7|0|0|0", true), (Rows.Single(), Parts.historyloadingpanel.Shown));

        App.Serve(Url, History(Round(9)));
        Press(InfoPanel.PanelState.HISTORY);
        Assert.Equal(("1|QZ9|0|0|0", false), (Rows.Single(), Parts.historyloadingpanel.Shown));
    }

    [Fact]
    public void Closing_abandons_a_load_and_every_opening_starts_on_the_history()
    {
        // This handler never answers, so the load is still pending when the panel is closed.
        App.Intercept(Url, _ => { });
        Open();
        foreach (var tab in Enum.GetValues<InfoPanel.PanelState>())
        {
            Press(tab);
            Assert.Equal(tab, ShownPage());
        }

        Press(Parts.closeBtn);
        App.Serve(Url, History(Round(7)));
        // Gives a late answer the chance to arrive. The closed panel must not fill its rows from
        // it.
        App.Settle();
        Assert.Empty(Rows);

        Open();
        Assert.Equal((InfoPanel.PanelState.HISTORY, 1), (ShownPage(), Rows.Count()));

        // Throws unless exactly one page is visible, so it also checks that the tabs exclude each
        // other.
        InfoPanel.PanelState ShownPage() => Parts.Tabs.Single(tab => tab.Value.Page.IsVisible).Key;
    }

    [Fact]
    public void A_long_list_starts_with_its_first_row_and_scrolls_to_its_last()
    {
        App.Serve(Url, History([.. Enumerable.Range(1, 40).Select(id => Round(id))]));
        Open();
        var rows = Parts.gameHistoryCont.Rows.Select(row => row.Node).ToList();
        var view = rows[0].GetInParents<ScrollView>()!;
        Assert.Equal((true, false), (InView(rows[0]), InView(rows[^1])));

        // Position 1 is the bottom end of the list.
        view.Position = 1;

        Assert.Equal((false, true), (InView(rows[0]), InView(rows[^1])));

        // A row counts as in view only when it fits entirely: in a view 400 high, a row of 40 may
        // lie at most 180 from the centre.
        bool InView(Node row) => Math.Abs(row.WorldPosition.Y - view.Node.WorldPosition.Y) <= (view.Node.Size.Y - row.Size.Y) / 2;
    }

    static string History(params string[] rounds) => $$"""{"totalCount":{{rounds.Length}},"data":[{{string.Join(',', rounds)}}]}""";

    /// <summary>
    /// Bets and group bets are inserted as raw JSON, so callers join several with commas, and the
    /// empty default gives an empty array.
    /// </summary>
    static string Round(int id, int played = 0, int won = 0, string bets = "", string groupBets = "") => $$"""
        {"playedChips":{{played}},"winChips":{{won}},"gameId":{{id}},"bonusSpinVal":1,"luckyNo":"307",
         "bets":[{{bets}}],"groupBets":[{{groupBets}}]}
        """;
}
