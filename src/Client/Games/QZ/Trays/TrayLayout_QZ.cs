/*
 * Builds the tray buttons, sliding trays and overview cards, and hands them to a ButtonControl_QZ
 * that moves them. A section's index in Sections is its id throughout: it picks the row, the tray
 * and the argument of ButtonContainersOpen. Add collects every button that opens a tray in one
 * list and wires the clicks at the end, when the control exists. The trays come back with empty
 * sections for the board to fill.
 */
namespace Quorvia.Client.Games.QZ;

/// <summary>The column of tray buttons, the trays that slide out beside it, and the overview that they cover.</summary>
static class TrayLayout_QZ
{
    const float ColumnWidth = 160;

    /// <summary>
    /// The order is fixed: ButtonControl_QZ takes index + 1 as the length of the section's seat
    /// ids.
    /// </summary>
    static readonly (string Name, string Range, string WinsWith, int Pays)[] Sections =
    [
        ("SINGLE", "0 – 9", "The last digit", PayTable.QZSingle),
        ("DOUBLE", "00 – 99", "The last two digits", PayTable.QZDouble),
        ("TRIPLE", "000 – 999", "All three digits", PayTable.QZTriple),
    ];

    static readonly Area Board = TableLayout.BoardArea;
    static readonly Area Column = new(Board.Left + ColumnWidth / 2, Board.Y, ColumnWidth, Board.Height);
    /// <summary>
    /// The window starts 4 to the right of the button column and ends at the board's right edge.
    /// </summary>
    static readonly Area Window = new(Board.X + ColumnWidth / 2 + 2, Board.Y, Board.Width - ColumnWidth - 4, Board.Height + 4);

    public static ButtonControl_QZ Add(TableLayout table, WheelTable[] rings)
    {
        var art = table.Art;
        var window = table.Play.AddChild("Trays", Window);
        // Closed trays slide out to the left, and without clipping they would show over the button
        // column.
        window.ClipsChildren = true;

        // The same size as the window, but centred on 0, since its children are placed relative to
        // it.
        var whole = Window with { X = 0, Y = 0 };
        List<(Button Button, int Id)> openers =
            [.. Sections.Select((_, id) => (AddOverview(window, art, whole.Row(id, Sections.Length, gap: 10), id, rings), id))];
        List<ButtonControl_QZ.Tray> trays = [];
        for (var id = 0; id < Sections.Length; id++)
        {
            var (button, arrow, summary) = AddTrayButton(table.Play, art, id, "button-red");
            var section = window.AddPanel(art, whole, "tray").Add(new Blocker()).Named($"{Sections[id].Name} tray").Node;
            // The tray is added before the loop below, which looks it up as trays[id]. Its own
            // button's summary goes first, because UpdateWinText lights only summaries[0].
            trays.Add(new(section, button.Node, arrow, [], [summary]));
            openers.Add((button, id));
            foreach (var earlier in trays.SkipLast(1))
            {
                var (standIn, _, copy) = AddTrayButton(table.Play, art, id, "button-dark");
                earlier.StandIns.Add(standIn.Node.Hidden());
                trays[id].Summaries.Add(copy);
                openers.Add((standIn, id));
            }
        }

        // A tray enters from one window width to the left, just out of sight, and rests at two
        // widths when closed.
        var control = window.Add(new ButtonControl_QZ(trays)
        {
            defaultLeftPos = new(-2 * Window.Width, 0),
            startPos = new(-Window.Width, 0),
            endPos = Vector2.Zero,
            open = art.Sprite("icon-right"),
            close = art.Sprite("icon-left"),
        });
        foreach (var (button, id) in openers)
            button.Clicked += () => control.ButtonContainersOpen(id);

        return control;
    }

    static (Button Button, Image Arrow, ButtonTray_QZ Summary) AddTrayButton(Node parent, Package art, int id, string face)
    {
        var button = parent.AddButton($"Open {Sections[id].Name}", art.Sprite(face), Column.Row(id, Sections.Length, gap: 10));
        var node = button.Node;
        node.AddText(Palette.Title(30), new(0, 86, 140, 40), Sections[id].Name);
        var arrow = node.AddImage(art.Sprite("icon-right"), new(0, 34, 52, 52));
        var (play, win) = (node.AddWell(art, new(0, -28, 144, 48)), node.AddWell(art, new(0, -82, 144, 48)));
        var (playLight, winLight) = (AddLight(play, new(24, 120, 56)), AddLight(win, new(150, 84, 0)));
        return (button, arrow, node.Add(new ButtonTray_QZ
        {
            PlayTxt = play.AddText(Palette.Light(22), Area.Centred(132, 40)),
            winTxt = win.AddText(Palette.Light(22), Area.Centred(132, 40)),
            playHightlight = playLight,
            winHightlight = winLight,
            animator = node.Add(new Animator(new Animation(ButtonTray_QZ.WinAnimation, 0.7, t => win.Scale = 1 + 0.1f * Animation.Swell(t)) { Loops = true })),
        }));

        static Node AddLight(Node well, SKColor color) => well.AddBox(color, Area.Centred(136, 40), radius: 9).Node.Hidden();
    }

    static Button AddOverview(Node window, Package art, Area area, int id, WheelTable[] rings)
    {
        var (name, range, winsWith, pays) = Sections[id];
        var button = window.AddButton($"{name} overview", art.Sprite("panel"), area, Widgets.PanelSlice);
        var card = button.Node;
        card.AddText(Palette.Title(54), new(-290, 44, 340, 64), name);
        card.AddText(Palette.Light(34), new(-290, -16, 340, 44), range);
        card.AddText(Palette.Prose(22), new(-290, -66, 340, 30), "Press to open");
        foreach (var (place, ring) in rings.Index())
        {
            // The rings that decide this section are ticked.
            var tile = new Area(-50 + 100 * place, 22, 90, 104);
            // For DOUBLE, id 1, the outer place gives 0 + 1 + 1 = 2, less than 3, and stays an
            // empty well, while the middle and inner places are ticked. SINGLE ticks only the
            // inner place, TRIPLE all three.
            if (place + id + 1 < rings.Length)
                card.AddWell(art, tile);
            else
                card.AddBox(ring.colors[0], tile, radius: 14).Node.AddImage(art.Sprite("icon-check"), Area.Square(56));
        }

        card.AddText(Palette.Prose(26), new(50, -66, 320, 34), winsWith);
        card.AddText(Palette.Caption(24), new(350, 52, 200, 30), "RETURNS");
        card.AddText(Palette.Title(72), new(350, -14, 220, 84), $"{pays}×");
        return button;
    }
}
