/*
 * Assembles the info panel's node tree from a game's InfoContent and hands the parts that change
 * later to the panel component that the caller's function creates. AddInfoPanel makes a button and
 * a hidden page for each tab, lets InfoPages fill the pages that load nothing, and gives history
 * and report a scrolling list under a loading cover. AddCells, AddSheet and AddRow are shared with
 * InfoPages; headings and rows line up only while they use the same column count, gap and width.
 */
using PanelState = Quorvia.Client.Info.InfoPanel.PanelState;

namespace Quorvia.Client.Info;

/// <summary>Builds the info panel's frame, its tabs and the two pages that list the player's play.</summary>
public static class InfoLayout
{
    const float ListWidth = 1440;
    static readonly Area Page = new(0, -50, 1480, 720);

    /// <summary>
    /// The left column of a page, from x -720 to -20. InfoPages mirrors it for the right column, so
    /// a change here moves and resizes both.
    /// </summary>
    public static Area SampleArea { get; } = new(-370, 0, 700, 680);

    /// <summary>Adds the panel, hidden, on top of whatever the game's root holds so far.</summary>
    public static T AddInfoPanel<T>(Node root, Package art, InfoContent content, Func<InfoPanelParts, T> create) where T : InfoPanel
    {
        var overlay = root.AddOverlay("Info panel");
        var frame = overlay.AddPanel(art, new(0, -30, 1560, 900), "panel-solid");
        // Without a sample slip the PAYSLIP tab is left out altogether: the dictionary has no such
        // key, and the remaining tabs share the bar's width.
        var states = Enum.GetValues<PanelState>().Where(state => state != PanelState.PAYSLIP || content.PaySlip is not null).ToList();
        var tabBar = new Area(-50, 372, 1380, 80);
        var tabs = states.Index().ToDictionary(tab => tab.Item, tab => (
            Button: frame.AddTextButton(art, "button-dark", tabBar.Column(tab.Index, states.Count, gap: 12), $"{tab.Item}"),
            Page: frame.AddChild($"{tab.Item} page", Page).Hidden()));

        InfoPages.FillRules(tabs[PanelState.RULES].Page, art, content);
        InfoPages.FillResult(tabs[PanelState.RESULT].Page, art, content);
        if (content.PaySlip is { } slip)
            InfoPages.FillPaySlip(tabs[PanelState.PAYSLIP].Page, art, slip);

        var (history, report) = (tabs[PanelState.HISTORY].Page, tabs[PanelState.REPORT].Page);
        string[] headings = ["S. NO.", "GAME ID", "PLAY", "WON", .. content.FifthHeading is { } fifth ? [fifth] : Array.Empty<string>()];
        // One cell for each heading, over the width of the rows, puts totals[2] under PLAY and
        // totals[3] under WON; totals[4] exists only with a fifth heading.
        var totals = history.AddCells(new(0, -330, ListWidth, 50), headings.Length, Palette.Caption(30));
        totals[1].Value = "TOTAL";
        var (historySheet, reportSheet) = (new Area(0, 4, Page.Width, 590), new Area(0, -70, Page.Width, 560));

        // The initialisers run in the written order and later children lie on top, so each loading
        // cover must follow its list, and the pickers come last to let their pop-ups lie over the
        // report's sheet and cover.
        return overlay.Add(create(new()
        {
            closeBtn = frame.AddIconButton(art, "button-red", new(700, 372, 80, 80), "icon-close"),
            Tabs = tabs,
            enableBtnBg = art.Sprite("button-green"),
            disableBtnBg = art.Sprite("button-dark"),
            gameHistoryCont = AddList(history, art, historySheet, headings, size: 28, content.HistoryRow),
            historyloadingpanel = AddLoadingCover(history, art, historySheet),
            playTotalT = totals[2],
            wonTotalT = totals[3],
            endPTotalT = content.FifthHeading == EndPointHistoryItem.Heading ? totals[4] : null,
            reportCont = AddList(report, art, reportSheet, ReportItem.Headings, size: 23, cells =>
            {
                // Colour tags are switched on for this one cell, before the game's row takes the
                // cells over.
                cells[ReportItem.UnclaimedColumn].Style = cells[ReportItem.UnclaimedColumn].Style with { ColorTags = true };
                return content.ReportRow(cells);
            }),
            reportloadingpanel = AddLoadingCover(report, art, reportSheet),
            reportViewBtn = report.AddTextButton(art, Widgets.GoldFace, new(500, 312, 220, 68), "VIEW"),
            reportCalender0 = CalendarLayout.AddPicker(report, art, new(-340, 312), "FROM"),
            reportCalender1 = CalendarLayout.AddPicker(report, art, new(150, 312), "TO"),
        }));
    }

    internal static Text[] AddCells(this Node parent, Area area, int count, TextStyle style) =>
        [.. Enumerable.Range(0, count).Select(column => parent.AddText(style, area.Column(column, count, gap: 6)))];

    /// <summary>An ivory sheet with a line of headings above it.</summary>
    internal static Node AddSheet(this Node page, Package art, Area area, IReadOnlyList<string> headings)
    {
        // The headings are 40 narrower than the sheet, as the rows are, so that each stands over
        // its column: a sheet of 1480 gives 1440, which is ListWidth.
        var line = new Area(area.X, area.Top + 28, area.Width - 40, 44);
        foreach (var (cell, heading) in page.AddCells(line, headings.Count, Palette.Caption(headings.Count > 5 ? 22 : 26)).Zip(headings))
            cell.Value = heading;

        return page.AddImage(art.Sprite("paper"), area, Widgets.WellSlice).Node;
    }

    /// <summary>A tinted band across a sheet, divided into cells.</summary>
    internal static (Node Node, Text[] Cells) AddRow(this Node sheet, Area area, int columns, float size)
    {
        var row = sheet.AddBox(new(120, 84, 20, 34), area, radius: 8).Node;
        // The cells are placed from the row's centre, so the row's own offset is zeroed; kept, it
        // would count twice.
        return (row, row.AddCells(area with { X = 0, Y = 0 }, columns, Palette.Dark(size) with { Wraps = true }));
    }

    static RowList<TRow> AddList<TRow>(
        Node page, Package art, Area area, IReadOnlyList<string> headings, float size, Func<Text[], TRow> create)
        where TRow : Component
    {
        var sheet = page.AddSheet(art, area, headings);
        var view = sheet.AddScrollView(Area.Centred(ListWidth, area.Height - 32), Axis.Vertical);
        var thumb = sheet.AddBox(new(150, 110, 40), default, radius: 4).Hidden().Node;
        view.ValueChanged += () =>
        {
            // The thumb is as long as the share of the rows in view, but at least 40, and vanishes
            // when they all fit. On a track of 558 with half in view it is 279 long, and its
            // centre runs from 139.5 at position 0 down to -139.5 at position 1.
            var (track, length) = (view.Node.Size.Y, Math.Max(40, view.Node.Size.Y * view.ShareInView));
            thumb.Shown = view.ShareInView < 1;
            (thumb.Size, thumb.Position) = (new(8, length), new(ListWidth / 2 + 9, (track - length) * (0.5f - view.Position)));
        };

        var empty = sheet.AddText(Palette.Dark(32), Area.Centred(ListWidth, 60), "Nothing has been played here today.").Hidden();
        return new(view, empty.Node, (parent, place) =>
        {
            var (row, cells) = parent.AddRow(place, headings.Count, size);
            return row.Add(create(cells));
        });
    }

    static Node AddLoadingCover(Node page, Package art, Area area)
    {
        var cover = page.AddBox(Palette.Veil, area, radius: 12).Named("Loading").Hidden().Node;
        cover.AddSpinner(art, new(0, 30, 84, 84));
        cover.AddText(Palette.Light(30), new(0, -50, 400, 44), "Loading...");
        return cover;
    }
}
