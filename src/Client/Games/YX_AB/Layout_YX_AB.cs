/*
 * Assembles the andar-bahar game: the action buttons, the board, the welcome card, the wheel
 * panel, and then GameYX_AB with references to all that it drives. The card and the panel share
 * the area Side, so the order in which they are added decides which one is seen. The panel waits
 * far above the screen and covers the card when GameYX_AB opens it for a spin.
 */
namespace Quorvia.Client.Games.YX_AB;

static class Layout_YX_AB
{
    /// <summary>The place beside the board: the welcome card's while bets are taken, and then the wheel panel's.</summary>
    public static Area Side { get; } = new(586, 19, 728, 742);

    static readonly Vector2 PanelOut = new(0, 3000);

    public static Node Build(Package art)
    {
        var (table, template) = (new TableLayout(art), art.Template<Template_YX_AB>());
        table.AddActions([ButtonType.REMOVE], [ButtonType.CLEAR], [ButtonType.DOUBLE], [ButtonType.REPEAT]);
        // Runs after AddActions, because it walks the buttons that the table already holds. Types
        // without a motion, such as REMOVE, get the part but stay still.
        foreach (var (type, button) in table.Parts.Buttons)
            button.Node.Add(new GameButtonYX_AB(type));

        new BoardLayout_YX_AB(table, template).InitButtonPanels();
        AddWelcomeCard(table.Play.AddPanel(art, Side, "board"), art, template);
        var panel = table.Play.AddChild("Wheel panel", Area.Screen);

        table.Root.Add(new GameYX_AB
        {
            table = table.Parts,
            audio = new AudioManager_YX_AB { clips = table.Clips },
            exitBtn = table.AddExitButton(),
            normalTimerSprite = art.Sprite(template.normalTimerSprite),
            noBetTimerSprite = art.Sprite(template.noBetTimerSprite),
            wheelPanel = panel.Add(new SlidingPanel(PanelOut)),
            wheelController = new WheelPanelLayout_YX_AB(table, template).Fill(panel),
            betChipsController = table.AddChips(value => new BetChip_YX_AB(value), row => new BetChipController_YX_AB(row)),
            scoreCard = table.AddScoreCard(slots => new ScoreCard_YX_AB(slots, [.. slots.Select(AddScoreTexts)])),
            infoPanel = InfoLayout_YX_AB.Add(table.Root, art, template),
        });
        table.AddMuteButton();
        return table.Root;

        // The arguments follow the order of Texts: bahar, andar, number, power spin. The two
        // digits are stacked with the outer ring's on top.
        ScoreCard_YX_AB.Texts AddScoreTexts(ScoreSlot slot) => new(
            AddDigit(slot.Result, y: 11, template.BaharColor),
            AddDigit(slot.Result, y: -12, template.AndarColor),
            slot.Result.AddText(Palette.Light(36) with { Weight = Weight.Black }, new(-3, 0, 52, 44)),
            slot.Result.AddText(Palette.Caption(22), new(42, 0, 34, 30)));
    }

    /// <summary>
    /// The boxes are 22 high and centred at 11 and -12, so they sit one above the other with a gap
    /// of 1.
    /// </summary>
    static Text AddDigit(Node result, float y, SKColor color) =>
        result.AddBox(color, new(-44, y, 24, 22), radius: 5).Node.AddText(Palette.Light(20), Area.Square(26));

    static void AddWelcomeCard(Node card, Package art, Template_YX_AB template)
    {
        card.AddImage(art.Sprite("rangoli"), new(0, 122, 450, 450));
        card.AddText(Palette.Title(46), new(0, 148, 200, 56), "ANDAR");
        card.AddText(Palette.Title(46), new(0, 96, 200, 56), "BAHAR");

        // Matched by index to PayLines. A fourth pay line would run past the end of this array, so
        // extend both together.
        SKColor[] colors = [template.AndarColor, template.BaharColor, template.doubleColor];
        foreach (var (index, line) in InfoLayout_YX_AB.PayLines.Index())
        {
            var row = card.AddWell(art, new Area(0, -228, 664, 226).Row(index, colors.Length, gap: 8));
            row.AddNamePlate(new(-238, 0, 170, 54), colors[index], line.Bet);
            row.AddText(Palette.Prose(26, Align.Left), new(36, 0, 340, 40), line.WinsWhen);
            row.AddText(Palette.Title(42), new(264, 0, 110, 54), $"{line.Pays}×");
        }
    }
}
