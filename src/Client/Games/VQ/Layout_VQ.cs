/*
 * Builds the VQ table as one node tree and returns its root. Build places the betting grid first,
 * then the wheel, the info and the clocks, and last adds GameVQ, which receives the controllers
 * and panels made for it. Buttons and game meet through seat ids: a seat's node is named with its
 * card's id from the deck, and a group's button holds the ids of the seats it covers.
 */
namespace Quorvia.Client.Games.VQ1;

static class Layout_VQ
{
    const string KeyboardRule = "On the keyboard: press a card and type its stake.";

    /// <summary>
    /// An area is its centre, then its size. The grid spans x from -948 to 216 and ends at y -278;
    /// RandomRow also ends at x 216 and starts 8 units lower, at -286, so move the two together.
    /// </summary>
    static readonly Area Grid = new(-366, 56, 1164, 668);
    static readonly Area RandomRow = new(-90, -319, 612, 66);

    /// <summary>
    /// The right-click rule holds because Button_VQ and GroupBtnVQ both override
    /// UndoesOnRightClick; change text and code together.
    /// </summary>
    static readonly string[] OwnRules =
    [
        "A dice button replaces all your chips by that many lucky cards. CLEAR takes them all back.",
        "A right click takes a last chip back.",
    ];

    public static Node Build(Package art)
    {
        // SuitFirst has to agree with the ids GameVQ works with, where "011" is suit 0, rank 11.
        var (cards, template) = (new CardLayout(art, IdOrder.SuitFirst), art.Template<Template_VQ>());
        var table = cards.Table;
        InitSingleButtons(cards, template);

        var wheel = cards.AddWheel(table.Play, ring => new Wheel_VQ { table = ring }, new InnerWheel_VQ());
        AddDiamond(wheel.Frame, art, x: -46);
        AddDiamond(wheel.Frame, art, x: 46);
        var info = CardInfo.Create(
            cards, PayTable.VQ, cells => new HistoryItem_VQ(cells), cells => new ReportItem_WK(cells), OwnRules, KeyboardRule);
        cards.AddClock(TableLayout.LeftOfStatus.Column(0, 2), "dd-MM-yyyy");
        cards.AddClock(TableLayout.LeftOfStatus.Column(1, 2), "hh:mm:ss tt");

        // The initializer runs before Root.Add, so the game joins the tree with its parts already
        // built. The wheel controller sits on wheel.Node because InnerWheel_VQ searches its
        // parents for it when the power animation ends.
        table.Root.Add(new GameVQ(template.gameTimeLimit)
        {
            table = table.Parts,
            audio = new AudioManager_VQ { clips = table.Clips },
            wheelController = wheel.Node.Add(
                new WheelController_VQ(wheel, new(wheel.Frame)) { bonusType = table.Template.bonusType }),
            scoreCard = cards.AddScoreCard((slots, faces) => new ScoreCard_VQ(slots, faces)),
            betChipsController = cards.AddChips(value => new BetChip_VQ(value), row => new BetChipController_VQ(row)),
            instructionPanel = table.Root.Add(new InstructionPanel_VQ(table.Parts.statusMsgTxt)),
            gameVersion = cards.AddTimerClosedControls(),
            exitBtn = table.AddExitButton(),
            winDialog = cards.AddWinDialog((win, single) => new Windialog_VQ { winTxt = win, winSingleTxt = single }),
            infoPanel = InfoLayout.AddInfoPanel(table.Root, art, info, parts => new InfoPanel_VQ(parts, template.gameIDMark)),
        });
        return table.Root;
    }

    static void InitSingleButtons(CardLayout cards, Template_VQ template)
    {
        var (board, grid) = (cards.Table.Play, new CardGrid(cards.Deck, Grid, heads: new(72, 68), gap: 4));
        CardLayout.AddOdds(board, grid.Corner, PayTable.VQ);
        foreach (var card in cards.Deck.Cards)
            AddSeat(cards, card, grid.PlaceOf(card));

        foreach (var group in grid.Groups)
        {
            var node = cards.AddGroupFace(board, group, Area.Square(group.IsSuit ? 56 : 48));
            // Only the first character of the name is kept, so "10" becomes "T" first; otherwise
            // the tens would be called "A1".
            node.Name = GroupName(cards.Deck, group);
            node.Add(new Button());
            node.Add(new GroupBtnVQ(group.Seats));
        }

        // The caption spans x from -825 to -415 and is aligned right, so its text ends 19 units
        // before the buttons' row starts at -396.
        board.AddText(Palette.Caption(28, Align.Right), RandomRow with { X = -620, Width = 410 }, "LUCKY CARDS");
        cards.InitRandomBetButton(RandomRow, template.randomBetValues);
    }

    /// <summary>"A" for all, then the initial of the suit or the rank: "AH", "A7", "AT" for the tens.</summary>
    static string GroupName(Deck deck, CardGroupPlace group) =>
        "A" + (group.IsSuit ? deck.SuitName(group.Number) : deck.cardName(group.Number).Replace("10", "T"))[0];

    static void AddSeat(CardLayout cards, Card card, Area area)
    {
        // The name must be set before Button_VQ is made, since that takes seat.Name as the seat id
        // for its requests.
        var face = cards.AddCard(cards.Table.Play, area).Named(cards.Deck.IdOf(card));
        var seat = face.Node;
        CardFace.Narrow(seat, cards.Deck).Show(card);
        var marker = cards.AddSeatMarker(seat, new(0, -22, 68, 68), textSize: 21, prompt: "");
        seat.Add(new Button());
        seat.Add(new Button_VQ(seat.Name, face, cards.Faces, marker)
        {
            inputField = TypedSeatButton.AddAmountField(seat, cards.Table.Art, new(0, -26, 80, 68), textSize: 21),
        });
    }

    static void AddDiamond(Node frame, Package art, float x)
    {
        var diamond = frame.AddImage(art.Sprite("diamond"), new(x, -15, 38, 38)).Node;
        // The remainder restarts the swell four times in each 3-second pass, once every 0.75
        // seconds: t = 0.3 gives 1.2, so the swell is read at 0.2.
        diamond.Playing(new("diamondAnim", 3, t => diamond.Scale = 1 + 0.5f * Animation.Swell(t * 4 % 1)));
    }
}
