/*
 * Runs the info panel: switches its tabs, and loads the player's history and report from the web
 * API into row lists. A click on HISTORY or REPORT raises that page's loading cover and starts a
 * routine, which sends the request, waits for it and passes the answer through Digest.
 * PrepareGameHistory or PrepareReport then fills the rows and lowers the cover. The history rows
 * live in Controller.gameHistory, outside the panel, while the report keeps its own list. A game
 * derives from this class to supply RoundCode and, if it wishes, its own tab sprites.
 */
using System.Text.Json;

namespace Quorvia.Client.Info;

/// <summary>The window over a game with its history, results, rules and report. Hiding it abandons a load.</summary>
public abstract class InfoPanel(InfoPanelParts parts) : ShellComponent
{
    public enum PanelState { PAYSLIP, HISTORY, RESULT, RULES, REPORT }

    public InfoPanelParts Parts => parts;

    /// <summary>The rows of the last report answer.</summary>
    public List<ReportObject> reportHistory { get; } = [];

    protected Game gameS => InParents<Game>();

    /// <summary>The code that stands in the middle of the history's round ids.</summary>
    protected abstract string RoundCode { get; }
    protected virtual bool LogsReportUrl => true;

    /// <summary>
    /// Worked out at each read, so a panel left open past midnight asks for the new day at its next
    /// load.
    /// </summary>
    string Today => DayValue.Of(Host.LocalNow);

    /// <summary>Every opening shows today's history, loaded anew.</summary>
    public void EnablePanel(bool enable)
    {
        Node.Shown = enable;
        if (enable)
            OnTabClicked(PanelState.HISTORY);
    }

    public void OnViewReportPressed()
    {
        gameS.PlayMusic(Music.INFO_BTN);
        // Disabled so that one view cannot be requested twice at once; a report that has been read
        // enables it again, including one loaded by a click on the tab.
        parts.reportViewBtn.Interactable = false;
        parts.reportCalender0._calendarPanel.Shown = parts.reportCalender1._calendarPanel.Shown = false;
        StartRoutine(LoadReportData(parts.reportCalender0.date, parts.reportCalender1.date));
    }

    protected virtual Sprite TabSprite(PanelState tab, bool selected) => selected ? parts.enableBtnBg : parts.disableBtnBg;

    protected override void OnCreated()
    {
        // Each pass of the loop has its own state variable, so each handler keeps the tab it was
        // made for.
        foreach (var (state, (button, _)) in parts.Tabs)
            button.Clicked += () => OnTabClicked(state);

        parts.reportViewBtn.Clicked += OnViewReportPressed;
        parts.closeBtn.Clicked += () => EnablePanel(false);
    }

    void OnTabClicked(PanelState state)
    {
        gameS.PlayMusic(Music.CHIPS);
        foreach (var (tab, (button, page)) in parts.Tabs)
        {
            page.Shown = tab == state;
            button.Node.Get<Image>()!.Sprite = TabSprite(tab, selected: tab == state);
        }

        if (state == PanelState.HISTORY)
            OnHistoryClicked();
        else if (state == PanelState.REPORT)
            OnReportClicked();
    }

    void OnHistoryClicked()
    {
        parts.historyloadingpanel.Shown = true;
        Log($"{Today} {Today}");
        StartRoutine(LoadData());
    }

    void OnReportClicked()
    {
        // A second click on the tab does not show the page anew, and the pickers must still tell the days that are sent.
        parts.reportCalender0.Reset();
        parts.reportCalender1.Reset();
        parts.reportloadingpanel.Shown = true;
        StartRoutine(LoadReportData(Today, Today));
    }

    Routine LoadData()
    {
        var request = Get("gameHistory.php", ("gameName", gameS.gameID), ("fromDate", Today), ("toDate", Today));
        Log(request.Url);
        // The routine pauses here until the request is done; what follows must not run earlier, as
        // it reads the answer.
        yield return request.Done;

        Digest(request, answer =>
        {
            Controller.gameHistory.Clear();
            var rounds = answer.GetProperty("data");
            Log(answer.Int("totalCount") + " total entrys");
            foreach (var round in rounds.EnumerateArray())
                Controller.gameHistory.Add(PlayRecords.ReadRound(round, RoundCode));

            // Reached only when every round has been read, so an unreadable one leaves the
            // displayed rows, the totals and the cover untouched.
            PrepareGameHistory(Controller.gameHistory);
        });
    }

    Routine LoadReportData(string fromDate, string toDate)
    {
        var request = Get("playerGames.php", ("fromDate", fromDate), ("toDate", toDate));
        if (LogsReportUrl)
            Log(request.Url);
        yield return request.Done;

        Digest(request, answer =>
        {
            reportHistory.Clear();
            // One answer makes one row, with its totals for the whole span of days.
            reportHistory.Add(PlayRecords.ReadReport(answer, Host.LocalNow));
            PrepareReport();
            parts.reportViewBtn.Interactable = true;
        });
    }

    HttpRequest Get(string path, params (string Key, string Value)[] query)
    {
        // The user name goes first in every query. Values are escaped, so that a space becomes %20
        // and an ampersand cannot start a new pair; keys are sent as written and must need no
        // escaping.
        var pairs = query.Prepend((Key: "username", Value: Controller.userName))
            .Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        return Host.Get($"{Controller.baseURL}{path}?{string.Join('&', pairs)}");
    }

    /// <summary>A failed load leaves the rows and the overlay as they are, until a later one succeeds.</summary>
    void Digest(HttpRequest request, Action<JsonElement> read)
    {
        // The caught types are those that reading JSON raises: malformed text, a missing key, a
        // value of another kind, or a number that does not fit. Any other exception passes
        // through, also from the row filling that runs inside the callback.
        try
        {
            read(ContentJson.Read<JsonElement>(request));
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            LogError($"The answer to {request.Url} could not be read: {failure.Message}");
        }
    }

    void PrepareGameHistory(List<GameHistory> rounds)
    {
        Log("count: " + rounds.Count);
        parts.gameHistoryCont.Populate(rounds.Count, (index, row) =>
        {
            row.Node.Name = $"{index}H";
            row.UpdateHistory(index + 1, rounds[index]);
        });

        // Summed as long because a sum of int values throws once it passes 2,147,483,647, and
        // Digest does not catch an overflow.
        var (played, won) = (rounds.Sum(round => (long)round.playedChips), rounds.Sum(round => (long)round.winChips));
        parts.playTotalT?.Value = played.ToString();
        parts.wonTotalT?.Value = won.ToString();
        // Negative when the player has won more than was played: 500 played and 720 won give -220.
        parts.endPTotalT?.Value = (played - won).ToString();
        parts.historyloadingpanel.Shown = false;
    }

    void PrepareReport()
    {
        Log("count: " + reportHistory.Count);
        parts.reportCont.Populate(reportHistory.Count, (index, row) => row.UpdateReport(reportHistory[index]));
        parts.reportloadingpanel.Shown = false;
    }
}
