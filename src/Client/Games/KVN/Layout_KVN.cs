/*
 * Builds KVN's screen and returns its root node. The wheel and the board come first, then the
 * action buttons and the info content, and last the GameKVN that ties them together, since it is
 * handed the finished wheel controller and the buttons stored in the table's parts. The wheel's
 * looping animations are only prepared here; WheelController_KVN starts and stops them by name.
 */
namespace Quorvia.Client.Games.KVN;

static class Layout_KVN
{
    public static Node Build(Package art)
    {
        var (table, template) = (new TableLayout(art), art.Template<Template_KVN>());
        var wheel = AddWheel(table, template);
        BoardLayout_KVN.InitSingleButtons(table, template);
        table.AddActions([ButtonType.REMOVE], [ButtonType.CLEAR], [ButtonType.DOUBLE], [ButtonType.REPEAT]);
        // Makes room for two lines, as GameKVN writes "Secs" beneath the number.
        table.Parts.timerTxt.Node.Size = new(84, 78);
        var info = InfoContent_KVN.Create(art, template);

        // The tiles are made in slot order, so one index finds both a slot and its tile in
        // ScoreCard_KVN. The instruction panel is the parent of the status text, so hiding it
        // removes the background along with the words.
        table.Root.Add(new GameKVN
        {
            table = table.Parts,
            audio = new AudioManager_KVN { clips = table.Clips },
            wheelController = wheel,
            betChipsController = table.AddChips(value => new BetChip_KVN(value), row => new BetChipController_KVN(row)),
            scoreCard = table.AddScoreCard(slots => new ScoreCard_KVN(slots, [.. slots.Select(AddScoreTile)])
            {
                numberColors = template.numberColors,
                backgroundImages = art.Sprites(template.scoreImages),
            }),
            winDialog = AddWinDialog(table),
            instructionPanel = table.Parts.statusMsgTxt.Node.Parent!,
            exitBtn = table.AddExitButton(),
            muteGameBtn = table.AddMuteButton(template.mute, template.unmute),
            infoPanel = InfoLayout.AddInfoPanel(table.Root, art, info, parts => new InfoPanel_KVN(parts)),
        });
        return table.Root;
    }

    static WheelController_KVN AddWheel(TableLayout table, Template_KVN template)
    {
        var (art, wheel) = (table.Art, new WheelLayout(table, table.Play));
        var (ring, labels) = (new Wheel_KVN { table = template.outerWheel }, WheelLabels.Numbers(template.outerWheel));
        wheel.AddRing(ring, WheelLayout.OuterRadius, WheelLayout.HubRadius, (cell, value) =>
        {
            labels.Add(cell, Palette.Lettering(112), new(0, 28, 140, 140), $"{value}");
            cell.AddImage(art.Sprite("sparkle"), new(0, -62, 44, 44));
        });
        // Stays hidden until the ring stops, when Highlight_KVN shows it.
        var wedge = wheel.Node.AddImage(art.Sprite("result-wedge"), new(0, 220, 240, 260)).Node.Hidden();
        var hub = wheel.AddHub(new WheelCentre_KVN(), "2xAnim", "Idle", new(new(0, 18), 1, new(0, -44)));
        // The result's parent is the hub's own node, so the beat scales the hub together with the
        // number on it.
        var (rim, hubNode) = (wheel.Rim, hub.resultObj.Parent!);
        // The rim's normal sprite is read before any animation can replace it. The flash shows it
        // for the first quarter second and the lit one for the second, so the first pose is the
        // resting look that the controller relies on.
        var (defaultFrame, litFrame) = (rim.Sprite, art.Sprite("wheel-rim-lit"));

        return wheel.Node.Add(new WheelController_KVN(ring, hub)
        {
            bonusType = table.Template.bonusType,
            resultTxt = hub.resultObj.AddText(Palette.Title(84), new(0, 18, 160, 100)),
            highlight = new(wedge),
            frame = AddLoop(rim.Node, Constants_KVN.WheelFrame, 0.5, t => rim.Sprite = t < 0.5f ? defaultFrame : litFrame),
            centreParent = AddLoop(hubNode, Constants_KVN.HubBeat, 1, t => hubNode.Scale = 1 + 0.08f * Animation.Swell(t)),
        });
    }

    /// <summary>
    /// Loops until stopped. The controller stops both after 4 seconds, which gives eight flashes of
    /// 0.5 seconds and four beats of one second.
    /// </summary>
    static Animator AddLoop(Node node, string name, double seconds, Action<float> pose) =>
        node.Add(new Animator(new Animation(name, seconds, pose) { Loops = true }));

    /// <summary>Turns a slot into a tall tile, with the badge at its foot and the draw time beside it.</summary>
    static (Image Tile, Text Digit) AddScoreTile(ScoreSlot slot)
    {
        var (size, time) = (Area.Centred(52, 66), slot.drawTimeTxt);
        // Tile and badge move left together. The tile, 52 wide at -32, ends at -6, and the time,
        // 64 wide at 28, begins at -4, so they do not overlap.
        slot.Result.Position = new(-32, 0);
        slot.Badge.Node.Position = new(-32, -20);
        (time.Node.Position, time.Node.Size, time.Style) = (new(28, 0), new(64, 56), Palette.Prose(20));
        // No sprite yet: ScoreCard_KVN sets the sprite and the colour when a result arrives.
        var tile = slot.Result.AddImage(null, size);
        return (tile, tile.Node.AddText(Palette.Lettering(42), size));
    }

    static Windialog_KVN AddWinDialog(TableLayout table)
    {
        var plaque = table.AddWinPlaque();
        // The dialog is centred on the board. Its texts are children of the plaque, so they grow
        // and shrink with it.
        plaque.Position = TableLayout.BoardArea.Centre;
        plaque.AddText(Palette.Caption(), new(0, -46, 200, 28), "SINGLE");
        return plaque.Add(new Windialog_KVN
        {
            winTxt = plaque.AddText(Palette.Lettering(84), new(0, 24, 440, 92)),
            winSingleTxt = plaque.AddText(Palette.Light(32), new(0, -80, 300, 38)),
        });
    }
}
