namespace Quorvia.Client.Shell;

static class LobbyLayout
{
    const float HeaderHeight = 60;
    const float TilePitch = 430;
    const float RowMargin = 40;
    static readonly Area Tile = Area.Centred(396, 484);

    public static Area CloseControl { get; } = new(915, 510, 66, 50);

    public static Header AddHeader(Node scene, Package art)
    {
        var bar = scene.AddBlocker("Header", new(0, Area.Screen.Top - HeaderHeight / 2, Area.Screen.Width, HeaderHeight)).Node;
        bar.Add(new Box(new(10, 7, 24)));
        bar.AddBox(Palette.Gold.WithAlpha(200), new(0, 1 - HeaderHeight / 2, Area.Screen.Width, 2));
        bar.AddImage(art.Sprite("logo-mark"), new(-920, 1, 48, 48));
        return bar.Add(new Header
        {
            usernameTxt = bar.AddText(Palette.Light(26, Align.Left), new(-610, 0, 540, HeaderHeight)),
            amuseTxt = bar.AddText(
                Palette.Light(22) with { Weight = Weight.Medium }, Area.Centred(520, HeaderHeight), "FOR AMUSEMENT ONLY"),
            balLabelTxt = bar.AddText(
                Palette.Light(22, Align.Right) with { Weight = Weight.Medium }, new(460, 0, 160, HeaderHeight), "POINTS"),
            balChipTxt = bar.AddWell(art, new(668, 1, 230, 46))
                .AddText(
                    Palette.Light(28) with { Shadow = SKColors.White.WithAlpha(168), Weight = Weight.Medium }, Area.Centred(206, 46)),
            keyBtn = bar.AddIconButton(art, "button-blue", CloseControl with { X = 839, Y = 0 }, "icon-key"),
            closeBtn = bar.AddIconButton(art, "button-red", CloseControl with { Y = 0 }, "icon-close"),
        });
    }

    public static LobbyController AddLobby(Node front, Package art)
    {
        var panel = front.AddChild("Lobby panel", Area.Screen);
        panel.AddImage(art.Sprite("logo"), new(0, 372, 540, 180));
        var row = panel.AddScrollView(new(0, -10, Area.Screen.Width, 540), Axis.Horizontal);

        var groups = art.Template<Template>().tabs;
        var tabBar = new Area(0, -362, 1200, 104);
        GameTab[] tabs = [.. groups.Select((group, i) => AddTab(panel, art, group, tabBar.Column(i, groups.Length, gap: 30)))];
        GameBtnHolder[] holders =
            [.. groups.Select(group => new GameBtnHolder([.. group.games.Select(game => AddIcon(row.Content, art, game))]))];
        return panel.Add(new LobbyController(tabs, holders, row));
    }

    public static BulletinController AddBulletin(Node lobby, Package art)
    {
        var strip = lobby.AddImage(art.Sprite("ribbon"), new(0, -490, Area.Screen.Width + 80, 60), Widgets.ButtonSlice).Node;
        strip.Alpha = 0;
        return strip.Add(new BulletinController(strip.AddText(Palette.Caption(30), Area.Centred(0, 60))));
    }

    /// <summary>Lines up the icons that are shown, and gives each tab the scroll positions that bring its games into view.</summary>
    /// <remarks>A tab without games is disabled and gets no position.</remarks>
    public static void Arrange(GameTab[] tabs, GameBtnHolder[] holders, ScrollView row)
    {
        var groups = holders.Select(holder => holder.gameButtons.Where(icon => icon.Node.Shown).ToList()).ToList();
        var icons = groups.SelectMany(group => group).ToList();
        var length = Math.Max(icons.Count * TilePitch + 2 * RowMargin, Area.Screen.Width);
        foreach (var (index, icon) in icons.Index())
            icon.Node.X = (index - (icons.Count - 1) / 2f) * TilePitch;

        // A tab is reached when its last game is at the right edge, so the last tab is reached at the very end.
        var (reached, travel) = (0, Math.Max(1, length - Area.Screen.Width));
        GameTab? previous = null;
        foreach (var (tab, games) in tabs.Zip(groups))
        {
            tab.Node.Get<Button>()!.Interactable = games.Count > 0;
            tab.sliderIndexStart = tab.sliderIndexEnd = float.PositiveInfinity;
            if (games.Count == 0)
                continue;

            reached += games.Count;
            tab.sliderIndexStart = previous is null ? 0 : Math.Clamp(
                (reached * TilePitch + 2 * RowMargin - Area.Screen.Width) / travel, 0.001f, 1);
            previous?.sliderIndexEnd = tab.sliderIndexStart;
            previous = tab;
        }

        row.SetContentLength(length);
    }

    static GameTab AddTab(Node panel, Package art, TabData data, Area area)
    {
        var node = panel.AddButton(data.name, art.Sprite("button-dark"), area).Node;
        return node.Add(new GameTab
        {
            gameIcon = node.AddImage(null, new(-120, 2, 64, 64)),
            gameNameTxt = node.AddText(Palette.Light(34), new(40, 2, 240, 60), data.name),
            underline = node.AddBox(Palette.Gold, new(0, -38, area.Width - 60, 6), radius: 3).Node,
            enableSprite = art.Sprite(data.enableSprite),
            disableSprite = art.Sprite(data.disableSprite),
        });
    }

    static GameIcon AddIcon(Node row, Package art, IconData game)
    {
        var tile = row.AddButton(game.room, art.Sprite(game.sprite), Tile, slice: 0).Node;
        tile.AddText(Palette.Title(46), new(0, -162, 340, 52), game.name);
        tile.AddText(Palette.Prose(24), new(0, -204, 350, 30), game.tagline);
        return tile.Add(new GameIcon(game.room));
    }

    sealed record Template(TabData[] tabs);

    sealed record TabData(string name, string enableSprite, string disableSprite, IconData[] games);

    sealed record IconData(string room, string name, string tagline, string sprite);
}
