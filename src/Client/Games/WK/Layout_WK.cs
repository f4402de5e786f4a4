/*
 * Builds the node tree of the court-card game from its art package and hands the finished pieces
 * to GameWK. The felt and the wheel panel are both children of the play area, and BoardLayout_WK
 * gets the two together because each seat on the felt has a twin on the panel. The wheel, its
 * controller, the meters and the sliding motion all belong to the panel's node, so they travel as
 * one.
 */
namespace Quorvia.Client.Games.WK;

static class Layout_WK
{
    /// <summary>
    /// The panel's offset while it is away: 3000 units to the left, with no vertical move.
    /// </summary>
    static readonly Vector2 PanelOut = new(-3000, 0);
    static readonly Area PanelMeters = new(108, 19, 190, 380);

    static readonly string[] OwnRules =
        ["After REMOVE, a press on a card or a button takes its last chip back. CLEAR takes them all back."];

    public static Node Build(Package art)
    {
        var cards = new CardLayout(art, IdOrder.ValueFirst);
        var table = cards.Table;
        table.AddActions([ButtonType.REMOVE], [ButtonType.CLEAR], [ButtonType.DOUBLE, ButtonType.REPEAT]);
        table.Block(TableLayout.BoardArea);

        // The win's lettering is black or green, so its meter needs a light ground.
        table.Parts.winTxt.Node.Parent!.Get<Image>()!.Sprite = art.Sprite("field");

        var felt = table.Play.AddChild("Felt", Area.Screen);
        // Added after the felt, so that it lies over the emblem and the seats when it slides in.
        var panel = table.Play.AddChild("Wheel panel", Area.Screen);
        panel.AddPanel(art, TableLayout.PlayArea with { Width = 1908, Height = 750 }, "wheel-panel").Get<Image>()!.SolidWithin = 8;
        AddEmblem(felt, cards);
        new BoardLayout_WK(cards, art.Template<Template_WK>()).InitSingleButtons(felt, panel);

        var wheel = cards.AddWheel(panel, ring => new Wheel_WK { table = ring }, new WheelCentre_WK());
        wheel.Node.Y += 4;
        var info = CardInfo.Create(
            cards, PayTable.WK, cells => new HistoryItem_WK(cells), cells => new ReportItem_WK(cells), OwnRules);

        table.Root.Add(new GameWK
        {
            table = table.Parts,
            audio = new AudioManager_WK { clips = table.Clips },
            wheelPanel = panel.Add(new SlidingPanel(PanelOut)),
            wheelController = panel.Add(new WheelController_WK(wheel, new(wheel.Frame)) { bonusType = table.Template.bonusType }),
            balanceWTxt = AddMeter(0, "BALANCE"),
            inplayWTxt = AddMeter(1, "PLAY"),
            winWTxt = AddMeter(2, "WIN"),
            scoreCard = cards.AddScoreCard((slots, faces) => new ScoreCard_WK(slots, faces)),
            betChipsController = cards.AddChips(value => new BetChip_WK(value), row => new BetChipController_WK(row)),
            infoPanel = InfoLayout.AddInfoPanel(table.Root, art, info, parts => new InfoPanel_WK(parts)),
        });
        return table.Root;

        // Puts one of three stacked meters on the panel and returns only its value text, which
        // GameWK then keeps equal to the table's figure.
        Text AddMeter(int row, string caption) =>
            TableLayout.AddMeter(panel, art, PanelMeters.Row(row, 3, gap: 20), caption).Value;
    }

    /// <summary>A fan of the court cards, on the felt that the wheels cover during a spin.</summary>
    static void AddEmblem(Node felt, CardLayout cards)
    {
        const float FanDegrees = 19;
        var deck = cards.Deck;
        for (var value = 0; value < deck.Values; value++)
        {
            // An empty node serves as the pivot. The card sits 440 above it, so turning the node
            // swings the card along an arc instead of spinning it in place.
            var hand = felt.AddChild("Fan", new(580, -420, 0, 0));
            // Centres the fan on the upright: with three values the angles are 19, 0 and -19
            // degrees. The suit below is the value modulo the number of suits, so neighbouring
            // cards differ in suit.
            hand.Rotation = FanDegrees * ((deck.Values - 1) / 2f - value);
            cards.AddLargeCard(hand, new(0, 440, 230, 322), new(value, value % deck.Suits));
        }

        felt.AddText(Palette.Title(60), new(580, -240, 660, 76), "COURT CARDS");
        felt.AddText(Palette.Prose(28), new(580, -300, 660, 40), "The wheels come in when betting ends");
    }
}
