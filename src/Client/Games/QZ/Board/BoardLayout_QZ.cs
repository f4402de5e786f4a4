/*
 * Builds QZ's betting boards for one, two and three digits, each on a tray that the caller passes
 * in. Doubles and triples share the same grid, group and random button code, told apart by a
 * section number and a seat prefix; triples add ten pages with a tab for each. Every seat gets its
 * id, colours and texts through AddSeat. Each tray also receives a cover, collected in Covers in
 * the order in which the Add methods are called.
 */
namespace Quorvia.Client.Games.QZ;

/// <summary>Fills the three trays with their seats, group buttons, tabs and random buttons.</summary>
sealed class BoardLayout_QZ(TableLayout table, Template_QZ template)
{
    const int SeatSlice = 12;
    const int TabSlice = 14;
    static readonly int[] RedSingles = [1, 2, 5, 6, 9];

    /// <summary>Tall enough for a staked seat's label, which keeps only the top 22 units.</summary>
    static readonly Area Grid = new(-84, 0, 800, 724);
    /// <summary>
    /// Side by side, the grid ends at 316, the tabs run from 322 to 406 and the random buttons from
    /// 411 to 483. Changing one width means checking the other two.
    /// </summary>
    static readonly Area Tabs = new(364, 0, 84, 716);
    static readonly Area RandomColumn = new(447, -22, 72, 672);

    /// <summary>One over each tray's seats and bet buttons, but beneath the tabs.</summary>
    public List<Node> Covers { get; } = [];

    Package Art => table.Art;

    public void AddSingles(Node tray)
    {
        tray.AddText(Palette.Title(48), new(0, 280, 800, 60), "SINGLE");
        tray.AddText(
            Palette.Prose(30), new(0, -270, 860, 80), $"Pick the inner ring's digit. A winning chip returns {PayTable.QZSingle}×.");
        var (green, red) = (Look(red: false, 96, 72), Look(red: true, 96, 72));
        for (var digit = 0; digit < NumberGrid.Side; digit++)
        {
            // Two rows of five: digit 7 goes to column 7 % 5 = 2 and row 7 / 5 = 1, counted from
            // zero.
            var area = Area.Centred(910, 380).Cell(digit % 5, digit / 5, 5, 2, gap: 16);
            AddSeat(tray, $"{digit}", RedSingles.Contains(digit) ? red : green, area, new(0, -44, area.Width - 20, 60), amountSize: 46);
        }

        AddCover(tray);
    }

    public void AddDoubles(Node tray)
    {
        // Doubles have no tabs, so the grid takes their space. Adding 90 to the width and 45 to
        // the centre keeps the left edge at -484 and moves the right one from 316 to 406.
        var grid = new NumberGridLayout(Grid with { X = Grid.X + 45, Width = Grid.Width + 90 });
        AddSeats(tray, grid, prefix: "");
        AddGroupsAndRandoms(tray, grid, Section.Double);
        AddCover(tray);
    }

    public TabsManager_QZ AddTriples(Node tray)
    {
        var grid = new NumberGridLayout(Grid);
        // Loaded once and shared by the ten tabs, which pick from it by state. NORMAL must be
        // among the template's keys, as the tabs are created with it.
        var sprites = template.tabSprites.ToDictionary(pair => pair.Key, pair => Art.Sprite(pair.Value));
        var (buttons, pages) = (new TabButton_QZ[NumberGrid.Side], new Node[NumberGrid.Side]);
        for (var tab = 0; tab < NumberGrid.Side; tab++)
        {
            // Pages start hidden. A page and its tab share an index, which is also the prefix of
            // the page's seats, so tab 3 reads 300 and leads to the seats made with prefix "3".
            pages[tab] = tray.AddChild($"Page {tab}").Hidden();
            AddSeats(pages[tab], grid, prefix: $"{tab}");
        }

        AddGroupsAndRandoms(tray, grid, Section.Triple);
        // Added between the pages and the tabs, which is why the tabs have a loop of their own:
        // they have to come after the cover to lie above it.
        AddCover(tray);
        for (var tab = 0; tab < NumberGrid.Side; tab++)
        {
            var area = Tabs.Row(tab, NumberGrid.Side, gap: 4);
            var node = tray.AddButton($"Tab {tab}", sprites[TabButton_QZ.TabState.NORMAL], area, TabSlice).Node;
            node.AddText(Palette.Light(28), Area.Centred(66, 40), $"{tab}00");
            var mark = node.AddBox(Palette.Gold, new(0, -22, 52, 6), radius: 3).Node;
            // The tab gets the button's own image, so changing state changes the face that is
            // already there.
            buttons[tab] = node.Add(new TabButton_QZ(node.Get<Image>()!, sprites) { openMark = mark });
        }

        return tray.Add(new TabsManager_QZ(buttons, pages));
    }

    static void AddSeat(Node parent, string seat, SeatLook look, Area area, Area amountArea, float amountSize)
    {
        var node = parent.AddButton(seat, look.Plain, area, SeatSlice).Node;
        var label = node.AddText(look.PlainLabel, default, seat);
        var amount = node.AddText(new(amountSize, new(255, 236, 120)) { Weight = Weight.Black, Shadow = Palette.Ink }, amountArea);
        // The id handed over here is the one the button was named with and shows as its label.
        node.Add(new Button_QZ(seat, look, node.Get<Image>()!, label, amount));
    }

    void AddSeats(Node parent, NumberGridLayout grid, string prefix)
    {
        // One look for each colour is made per call and shared by the seats, rather than loading
        // the sprites again for each of them.
        var (green, red) = (Look(red: false, 30, 20), Look(red: true, 30, 20));
        grid.ForEachSeat((row, column, area) =>
        {
            var look = NumberGrid.IsRed(row, column) ? red : green;
            AddSeat(parent, NumberGrid.Seat(row, column, prefix), look, area, new(0, -9, area.Width - 5, 36), amountSize: 27);
        });
    }

    void AddGroupsAndRandoms(Node tray, NumberGridLayout grid, int section)
    {
        // The section travels with the group and random buttons, so the same grid positions can
        // stand for doubles or triples.
        grid.AddGroupButtons(tray, Art, (isRow, digit) => new GroupBtn_QZ(section, isRow, digit));
        // The column's top is at -22 + 672 / 2 = 314 and the caption's lower edge at 330 - 13 =
        // 317, so it just clears the first button.
        tray.AddText(Palette.Caption(20), RandomColumn with { Y = 330, Height = 26 }, "LUCKY");
        // The template decides how many random buttons there are; they divide the column's height
        // among them, so a longer list gives lower buttons.
        foreach (var (index, count) in template.totalButtons.Index())
            table.AddRandomButton(tray, RandomColumn.Row(index, template.totalButtons.Length, gap: 6), count)
                .Node.Add(new RandomButton_QZ(section, count));
    }

    /// <summary>
    /// As large as the tray itself, so the tray needs its final size before its seats are added.
    /// </summary>
    void AddCover(Node tray) => Covers.Add(tray.AddBlocker("Cover", Area.Centred(tray.Size.X, tray.Size.Y)).Node);

    /// <summary>
    /// Colour chooses the plain and the selected sprite, while the winning sprite is the same for
    /// both. Labels are black when plain and light when staked, in the two sizes given.
    /// </summary>
    SeatLook Look(bool red, float plainSize, float stakedSize) => new(
        Art.Sprite(red ? template.redImg : template.greenImg),
        Art.Sprite(red ? template.redSelectedImg : template.greenSelectedImg),
        Art.Sprite(template.winNumImg),
        new(plainSize, SKColors.Black),
        Palette.Light(stakedSize));
}
