/*
 * Builds HN's whole screen from the art package and returns its root node. Build lays out the
 * board first, then the wheel, its highlight and the result strip, and finally a GameHN that
 * receives those objects. The order matters, because later pieces are made from earlier ones: the
 * highlight needs the wheel's frame and the rays, and the new-result flash needs the strip's first
 * slot. The Add helpers create effects that start hidden and hide themselves when their animation
 * ends, so the game only has to show them.
 */
namespace Quorvia.Client.Games.HN1;

static class Layout_HN
{
    /// <summary>
    /// Areas are given by centre and size. The grid runs from -948 to 120 across and the random
    /// column from 130 to 214, which leaves 10 units between them; widening one means moving the
    /// other.
    /// </summary>
    static readonly Area Grid = new(-414, 19, 1068, 742);
    static readonly Area RandomColumn = new(172, -25, 84, 654);

    /// <summary>
    /// These texts describe behaviour set elsewhere: the right click works because Button_HN and
    /// GroupBtn_HN both override UndoesOnRightClick. Keep the two in step.
    /// </summary>
    static readonly string[] OwnRules =
    [
        "A dice button replaces all your chips by that many lucky cards.",
        "A right click on a card or a button takes its last chip back. CLEAR takes them all back.",
    ];

    public static Node Build(Package art)
    {
        var (cards, template) = (new CardLayout(art, IdOrder.ValueFirst), art.Template<Template_HN>());
        var table = cards.Table;
        var winBackground = AddWinBackground(table);
        InitSingleButtons(cards, template);

        var wheel = cards.AddWheel(table.Play, ring => new Wheel_HN { table = ring }, new InnerWheel_HN());
        // Joins the wheel's blinking frame and the rays in one object, which goes both to the
        // wheel controller and to the game, so both act on the same nodes.
        var highlight = new Highlight_HN(wheel.Frame, winBackground);
        var scoreCard = cards.AddScoreCard((slots, faces) => new ScoreCard_HN(slots, faces));
        var info = CardInfo.Create(
            cards, PayTable.HN, cells => new HistoryItem_HN(cells), cells => new ReportItem_HN(cells), OwnRules);
        cards.AddClock(TableLayout.LeftOfStatus, "dd-MM-yyyy   hh:mm:ss tt");

        // Slot 0 of the strip is taken as the newest result, so the flash is tied to that slot for
        // good. The balance glint goes on the parent of the balance text, so it covers the whole
        // meter and not just the figures.
        table.Root.Add(new GameHN(template.gameIDMark)
        {
            table = table.Parts,
            audio = new AudioManager_HN { clips = table.Clips },
            wheelController = wheel.Node.Add(new WheelController_HN(wheel, highlight) { bonusType = table.Template.bonusType }),
            highlight = highlight,
            scoreCard = scoreCard,
            newResultFlash = AddNewResultFlash(scoreCard.gamehistoryObjs[0]),
            balanceAnim = AddBalanceGlint(table.Parts.balanceTxt.Node.Parent!),
            betChipsController = cards.AddChips(value => new BetChip_HN(value), row => new BetChipController_HN(row)),
            instructionPanel = table.Root.Add(new InstructionPanel_HN(table.Parts.statusMsgTxt)),
            gameVersion = cards.AddTimerClosedControls(),
            exitBtn = table.AddExitButton(),
            winDialog = cards.AddWinDialog((win, single) => new Windialog_HN { winTxt = win, winSingleTxt = single }),
            infoPanel = InfoLayout.AddInfoPanel(table.Root, art, info, parts => new InfoPanel_HN(parts)),
        });
        return table.Root;
    }

    static void InitSingleButtons(CardLayout cards, Template_HN template)
    {
        var (board, grid) = (cards.Table.Play, new CardGrid(cards.Deck, Grid, heads: new(124, 80), gap: 8));
        CardLayout.AddOdds(board, grid.Corner, PayTable.HN);
        foreach (var card in cards.Deck.Cards)
        {
            // The card's id becomes the node's name, and that name is then handed to Button_HN as
            // its seat id. Renaming the node before that point would change the seat the button
            // bets on.
            var image = cards.AddLargeCard(board, grid.PlaceOf(card), card).Named(cards.Deck.IdOf(card));
            var (seat, face) = (image.Node, image.Node.Add(new BtnSpriteChange_HN(image, cards.Faces)));
            seat.Add(new Button());
            seat.Add(new Button_HN(seat.Name, face, cards.AddSeatMarker(seat, new(0, -50, 55, 55), textSize: 22)));
        }

        // Group buttons come from the same grid as the cards, so they line up with the rows and
        // columns they cover.
        foreach (var group in grid.Groups)
            AddGroup(cards, group, template.isButtonGroup);

        // The column's top edge is at -25 + 654 / 2 = 302, so the caption is centred at 328 and
        // ends at 313, just clear of the first button.
        board.AddText(Palette.Caption(), RandomColumn with { Y = RandomColumn.Top + 26, Height = 30 }, "LUCKY");
        cards.InitRandomBetButton(RandomColumn, template.randomBetValues);
    }

    static void AddGroup(CardLayout cards, CardGroupPlace group, bool isButtonGroup)
    {
        // A suit's emblem sits above its name. The other groups have a small emblem at either
        // side, at -76 and 76, with ALL between them.
        var node = cards.AddGroupFace(cards.Table.Play, group, group.IsSuit ? new(0, 36, 64, 64) : new(-76, 2, 56, 56));
        if (group.IsSuit)
        {
            node.AddText(Palette.Light(20), new(0, -50, 108, 26), cards.Deck.SuitName(group.Number));
        }
        else
        {
            node.AddText(Palette.Light(20), new(0, 19, 100, 26), "ALL");
            // A group number without an emblem of its own gets the sprite of the four suits.
            node.AddImage(cards.Deck.Emblem(group.Number) ?? cards.Table.Art.Sprite("four-suits"), new(76, 2, 54, 54));
        }

        // The outline is a child of the group's node, so it keeps the group's size but drops its
        // position; with X and Y left in, it would be shifted a second time.
        var hover = node.AddChild("Hover", group.Area with { X = 0, Y = 0 })
            .Add(new Box(default) { Radius = 16, EdgeColor = SKColors.White, EdgeWidth = 4 });
        // The plain Button goes on ahead of GroupBtn_HN, which hooks the pointer events of its
        // OwnButton when it is created.
        node.Add(new Button());
        node.Add(new GroupBtn_HN(group.Seats, new(node, new(0, -14, 100, 40), 24), hover) { isButtonGroup = isButtonGroup });
    }

    static HighLightBG_HN AddWinBackground(TableLayout table)
    {
        var rays = table.Play.AddImage(table.Art.Sprite("win-rays"), new(560, 0, 800, 800)).Hidden().Node;
        var background = rays.Add(new HighLightBG_HN());
        // Time runs from 0 to 1 over the 4 seconds, and t * 3 % 1 restarts three times, so the
        // rays swell three times for 4/3 of a second each. At t = 0.5 the value is 0.5, the middle
        // of the second swell.
        rays.Playing(new("WinBackground", 4, t => rays.Alpha = Animation.Swell(t * 3 % 1)) { OnEnd = background.DisableObject });
        return background;
    }

    static HistoryScoreCard_HN AddNewResultFlash(ScoreSlot newest)
    {
        // This player belongs to the slot's result and not to the flash, so it can go on after the
        // flash has hidden its own node.
        var bounce = newest.Result.Add(new Animator(
            new Animation(HistoryScoreCard_HN.Bounce, 0.5, t => newest.Result.Scale = 1 + 0.25f * Animation.Swell(t))));
        var flash = AddGlint(newest.Back.Node, Palette.Ivory);
        var relay = flash.Add(new HistoryScoreCard_HN(bounce));
        // Fades from full to nothing in 0.6 seconds; the end then calls the relay, which starts
        // the bounce and hides the flash.
        flash.Playing(new("NewResult", 0.6, t => flash.Alpha = 1 - t) { OnEnd = relay.DisableObject });
        return relay;
    }

    static Node AddBalanceGlint(Node meter)
    {
        var glint = AddGlint(meter, Palette.Gold.WithAlpha(120));
        // Moves the glint ahead of the meter's existing children, the balance text among them.
        glint.MakeFirstChild();
        // Four swells in 3 seconds, so 0.75 seconds each.
        glint.Playing(new("Balance", 3, t => glint.Alpha = Animation.Swell(t * 4 % 1)) { OnEnd = () => glint.Shown = false });
        return glint;
    }

    static Node AddGlint(Node well, SKColor color) =>
        well.AddBox(color, Area.Centred(well.Size.X, well.Size.Y), radius: 12).Hidden().Node;
}
