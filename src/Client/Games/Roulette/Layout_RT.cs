/*
 * Assembles the roulette table as a tree of nodes and returns its root. Build loads the template,
 * makes the sounds, the info content, the board and the results, and then passes them to GameR,
 * whose remaining parts are created inside its initialiser. The helpers below attach single
 * pieces, and all but the clock return the component that the game drives.
 */
namespace Quorvia.Client.Games.RT1;

static class Layout_RT
{
    public static Node Build(Package art)
    {
        var (table, template) = (new TableLayout(art), art.Template<Template_RT>());
        template.Check();
        table.AddActions([ButtonType.CLEAR], [ButtonType.DOUBLE], [ButtonType.REPEAT]);
        table.Block(TableLayout.BoardArea);
        AddClock(table);

        var audio = new AudioManager_RT([.. template.numberClips.Select(art.Clip)]) { clips = table.Clips, wheelSpinSound = new() };
        var info = InfoContent_RT.Create(art, template);
        var (board, results) = (new BoardLayout_RT(table, template), new ResultLayout_RT(table, template));
        // Initialisers run in written order, and many of them add nodes as they run, so moving a
        // line also changes the order in which nodes join the tree. WinName is read after
        // AddPresentation has run.
        table.Root.Add(new GameR
        {
            table = table.Parts,
            template = template,
            audio = audio,
            BetButtons = board.Numbers,
            splitIndicator = AddOddsLabel(table),
            presentation = results.AddPresentation(audio),
            winNameText = results.WinName,
            selectedChip = table.AddChips(value => new HoverButton(value), row => new ChipSelector_RT(row)),
            gamePlayHis = table.AddScoreCard(slots => new ResultStrip_RT(slots, template)),
            exitBtn = table.AddExitButton(),
            websiteBtn = table.AddTool("button-purple", "icon-globe"),
            muteBtn = AddMuteButton(table),
            version = table.Play.AddText(Palette.Prose(22, Align.Right), TableLayout.RightOfStatus with { X = 856, Width = 120 }),
            infoPanel = InfoLayout.AddInfoPanel(table.Root, art, info, parts => new InfoPanelRT1(parts)),
            popupRT = AddPopup(table.Root, art),
        });
        // Both key listeners look up GameR with InParents, so they must sit at or below the node
        // that carries it.
        table.Root.Add(new KeyboardPlay());
        table.Root.Add(new EscapeKey());
        return table.Root;
    }

    static void AddClock(TableLayout table)
    {
        var currentTime = table.Play.AddText(Palette.Prose(24) with { Wraps = false }, TableLayout.LeftOfStatus);
        // hh counts to 12, so 13:05 shows as 01:05 and tt has to tell the halves of the day apart.
        // The run of spaces is printed as it stands.
        currentTime.Node.Add(new Clock(currentTime, "dd-MM-yyyy      hh:mm:ss tt"));
    }

    static Text AddOddsLabel(TableLayout table)
    {
        var well = table.Play.AddWell(table.Art, new(-709, -272, 432, 110));
        well.AddText(Palette.Caption(), new(0, 28, 400, 28), "POINT AT A BET FOR ITS ODDS");
        // BetHover writes the odds here and empties the text when its lights go out; the caption
        // above it stays.
        return well.AddText(Palette.Light(30), new(0, -16, 408, 44));
    }

    static MuteButton_RT AddMuteButton(TableLayout table)
    {
        // Y still comes from RightOfStatus. Centred on 670 and 200 wide, the button ends at 770,
        // before the version text, which starts at 796.
        var (art, place) = (table.Art, TableLayout.RightOfStatus with { X = 670, Width = 200, Height = 48 });
        var button = table.Play.AddButton("Sound", art.Sprite("button-dark"), place).Node;
        // The icon starts without a sprite. MuteButton_RT receives both pictures, and
        // GameR.InitGame calls SetSound(true) before play.
        return button.Add(new MuteButton_RT(
            button.AddText(Palette.Light(22), new(20, 0, 124, 30)),
            button.AddImage(null, new(-64, 0, 30, 30)),
            art.Sprite("icon-sound-on"),
            art.Sprite("icon-sound-off")));
    }

    static PopupRT AddPopup(Node root, Package art)
    {
        var overlay = root.AddOverlay("Popup");
        var panel = overlay.AddPanel(art, Area.Centred(820, 400), "panel-solid");
        panel.AddImage(art.Sprite("icon-warning"), new(0, 124, 72, 72)).Color = Palette.Gold;
        // The message gets no wording here, because GameR.OnError passes it to EnablePopup. Places
        // count from the panel's centre, so at 400 high they must stay within 200 above and below.
        return overlay.Add(new PopupRT(
            panel,
            panel.AddText(Palette.Prose(38), new(0, 14, 720, 120)),
            panel.AddTextButton(art, Widgets.GoldFace, new(0, -120, 240, 76), "CLOSE")));
    }
}
