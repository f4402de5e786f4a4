/*
 * Builds the game's whole node tree from a package and returns its root. Build makes the trays
 * first, lets BoardLayout_QZ fill their sections, and then creates GameQZ with all the parts it
 * works with. The wheel, win dialog and blinker have helpers of their own, and AddDigits draws the
 * coloured three-digit tiles for the score card, the wheel and the info panel.
 */
namespace Quorvia.Client.Games.QZ;

static class Layout_QZ
{
    public static Node Build(Package art)
    {
        var (table, template) = (new TableLayout(art), art.Template<Template_QZ>());
        table.AddActions([ButtonType.REMOVE], [ButtonType.CLEAR], [ButtonType.DOUBLE, ButtonType.REPEAT]);

        // The trays must exist before the board, whose seats go into their sections: index 0 is
        // single, 1 double and 2 triple.
        var trays = TrayLayout_QZ.Add(table, template.Rings);
        var board = new BoardLayout_QZ(table, template);
        board.AddSingles(trays.Trays[0].Section);
        board.AddDoubles(trays.Trays[1].Section);

        // The initialisers run from top to bottom, so AddTriples has run by the time board.Covers
        // is read. Keep that order, or the covers are read before the triple section is added.
        table.Root.Add(new GameQZ
        {
            table = table.Parts,
            audio = new AudioManager_QZ { clips = table.Clips },
            buttonControl = trays,
            tripleTabManager = board.AddTriples(trays.Trays[2].Section),
            TrayCovers = board.Covers,
            wheelController = AddWheel(table, template),
            betChipsController = table.AddChips(value => new BetChip_QZ(value), row => new BetChipController_QZ(row)),
            scoreCard = table.AddScoreCard(
                slots => new ScoreCard_QZ(slots, [.. slots.Select(slot => AddDigits(slot.Result, template, gap: 3))])),
            winDialog = AddWinDialog(table),
            statusBlinker = AddBlinker(table.Parts.statusMsgTxt.Node),
            infoPanel = InfoLayout.AddInfoPanel(table.Root, art, InfoContent_QZ.Create(template), parts => new InfoPanel_QZ(parts)),
        });
        return table.Root;
    }

    /// <summary>Fills a node with three tiles in the colours of the rings, and returns their texts.</summary>
    public static Text[] AddDigits(Node holder, Template_QZ template, float gap) => [.. template.Rings.Select((ring, index) =>
    {
        // Tiles are 4 lower than their holder. In the holder of 158 by 66 beside the wheel they
        // are 62 high, with text of size 46.5.
        var area = Area.Centred(holder.Size.X, holder.Size.Y - 4).Column(index, Section.Triple, gap);
        var tile = holder.AddBox(ring.colors[0], area, radius: area.Height / 6).Node;
        // The text is placed relative to its tile, so the tile's own offset is set to 0 and not
        // applied twice.
        return tile.AddText(Palette.Light(area.Height * 0.75f) with { Weight = Weight.Black }, area with { X = 0, Y = 0 });
    })];

    static WheelController_QZ AddWheel(TableLayout table, Template_QZ template)
    {
        var wheel = new WheelLayout(table, table.Play);
        // Four edges bound three rings: ring i lies between radii[i] and radii[i + 1], so the
        // middle one runs from 250 to 180 and neighbours share an edge.
        float[] radii = [WheelLayout.OuterRadius, 250, 180, WheelLayout.HubRadius];
        Wheel[] rings = [.. template.Rings.Select((ring, i) => wheel.AddRing(new Wheel_QZ { table = ring }, radii[i], radii[i + 1]))];
        var frame = wheel.AddResultFrame(WheelLayout.OuterRadius, WheelLayout.HubRadius, width: 76);
        var hub = wheel.AddHub(new WheelCentre_QZ(), "twoxthreexanim_g2", "Idle", new(new(0, 26), 1, new(0, -38)));

        var digits = table.Play.AddWell(table.Art, new(862, -312, 172, 76));
        var light = digits.AddBox(Palette.Gold, Area.Centred(172, 76), radius: 14).Node;
        var sparkle = table.Play.AddImage(table.Art.Sprite("sparkle"), new(936, -276, 48, 48)).Node;
        return wheel.Node.Add(new WheelController_QZ(rings, hub)
        {
            bonusType = table.Template.bonusType,
            resultTxt = hub.resultObj.AddText(Palette.Title(62), new(0, 4, 160, 76)),
            highlight = new(AddDigits(digits.AddChild("Digits", Area.Centred(158, 66)), template, gap: 4), sparkle, frame, light),
        });
    }

    static Windialog_QZ AddWinDialog(TableLayout table)
    {
        var plaque = table.AddWinPlaque().PoppingIn();
        return plaque.Add(new Windialog_QZ
        {
            winTxt = plaque.AddText(Palette.Light(84) with { Weight = Weight.Black }, new(0, 24, 440, 92)),
            winSingleTxt = AddShare(-145, "SINGLE"),
            winDoubleTxt = AddShare(0, "DOUBLE"),
            winTripleTxt = AddShare(145, "TRIPLE"),
        });

        // Adds a section's caption and returns the amount text beneath it. At 145 apart and 136
        // wide, the three columns leave gaps of 9.
        Text AddShare(float x, string section)
        {
            plaque.AddText(Palette.Caption(), new(x, -46, 136, 28), section);
            return plaque.AddText(Palette.Light(32), new(x, -80, 136, 38));
        }
    }

    /// <summary>
    /// The animation's name must be the one that GameQZ.Blink plays. Where Swell gives 1, alpha
    /// falls to 0.55, so the text dims without vanishing.
    /// </summary>
    static Animator AddBlinker(Node status) =>
        status.Add(new Animator(new Animation(Constants_QZ.StatusBlinker, 1.2, t => status.Alpha = 1 - 0.45f * Animation.Swell(t)) { Loops = true }));
}
