namespace Quorvia.Client.Info;

public sealed class InfoPanelParts
{
    public required Button closeBtn { get; init; }

    /// <summary>The button and the page of each tab that the game has.</summary>
    public required IReadOnlyDictionary<InfoPanel.PanelState, (Button Button, Node Page)> Tabs { get; init; }

    public required Sprite enableBtnBg { get; init; }
    public required Sprite disableBtnBg { get; init; }
    public required RowList<HistoryItem> gameHistoryCont { get; init; }
    public required RowList<ReportItem> reportCont { get; init; }
    public required Node historyloadingpanel { get; init; }
    public required Node reportloadingpanel { get; init; }
    public required Button reportViewBtn { get; init; }

    /// <summary>The first and the last day of a viewed report.</summary>
    public required CalendarController reportCalender0 { get; init; }
    public required CalendarController reportCalender1 { get; init; }

    public Text? playTotalT { get; init; }
    public Text? wonTotalT { get; init; }
    public Text? endPTotalT { get; init; }
}
