/*
 * Lays out the same deck twice: as the board that takes the bets, and as a twin on the wheel panel
 * that only displays. InitSingleButtons makes a grid for each, and AddFace builds the cards of
 * both, so they share glows and outline. Each Button_WK on the board is given its twin's face and
 * chip marker, while AddGroup makes the board's pressable heads.
 */
namespace Quorvia.Client.Games.WK;

/// <summary>The board, and its twin on the wheel panel.</summary>
sealed class BoardLayout_WK(CardLayout cards, Template_WK template)
{
    const float BoardScale = 0.75f;
    /// <summary>
    /// Added on all four sides of a card. It exceeds the gaps of both grids, 12 and 10, so the
    /// glows of neighbouring cards overlap.
    /// </summary>
    const float GlowReach = 14;
    const int GlowSlice = 36;

    static readonly Area TwinGrid = new(-466, 19, 912, 694);

    Package Art => cards.Table.Art;

    public void InitSingleButtons(Node parent, Node wheelPanel)
    {
        var board = parent.AddChild("Board", TableLayout.BoardArea);
        board.Scale = BoardScale;
        // Dividing by the scale cancels it: an area 900 wide would give a grid 1200 wide, which
        // covers 900 again at 0.75. Sizes on the board are therefore unscaled, and its gap of 12
        // shows as 9.
        var size = TableLayout.BoardArea.Size / BoardScale;
        var grid = new CardGrid(cards.Deck, Area.Centred(size.X, size.Y), heads: new(236, 140), gap: 12);
        var twins = new CardGrid(cards.Deck, TwinGrid, heads: new(130, 84), gap: 10);
        CardLayout.AddOdds(board, grid.Corner, PayTable.WK);
        CardLayout.AddOdds(wheelPanel, twins.Corner, PayTable.WK);

        foreach (var group in grid.Groups)
            AddGroup(board, group);
        // These heads get no Button, and the "W" tells their nodes from the board's.
        foreach (var group in twins.Groups)
            cards.AddGroupFace(wheelPanel, group, Area.Square(group.IsSuit ? 84 : 64)).Name += "W";
        foreach (var card in cards.Deck.Cards)
        {
            var id = cards.Deck.IdOf(card);
            var (face, twin) = (AddFace(board, grid, card).Named(id), AddFace(wheelPanel, twins, card).Named(id + "W"));
            face.Node.Add(new Button());
            face.Node.Add(new Button_WK(id, face, cards.AddSeatMarker(face.Node, new(0, -55, 90, 90), textSize: 32))
            {
                wheelButton = new(twin, cards.AddSeatMarker(twin.Node, new(0, -30, 60, 60), textSize: 22)),
            });
        }
    }

    BtnSpriteChange_WK AddFace(Node parent, CardGrid grid, Card card)
    {
        var seat = parent.AddChild("Seat", grid.PlaceOf(card));
        var whole = Area.Centred(seat.Size.X, seat.Size.Y);
        // Added before the card so that it lies behind it; the outline comes last. It has no
        // sprite until the seat holds a stake or pulses.
        var glow = seat.AddImage(null, Area.Centred(whole.Width + 2 * GlowReach, whole.Height + 2 * GlowReach), GlowSlice);
        return seat.Add(new BtnSpriteChange_WK(cards.AddLargeCard(seat, whole, card), cards.Faces)
        {
            glow = glow,
            outline = seat.AddChild("Outline", whole)
                .Add(new Box(default) { Radius = 13, EdgeColor = new(20, 170, 70), EdgeWidth = 7, Enabled = false }),
            betGlowSprite = Art.Sprite(template.betGlowSprite),
            winGlowSprite = Art.Sprite(template.winGlowSprite),
        });
    }

    void AddGroup(Node board, CardGroupPlace group)
    {
        var node = cards.AddGroupFace(board, group, new(group.IsSuit ? -54 : -50, -20, 88, 88));
        // A rank's group holds that rank in the different suits, hence its caption.
        var caption = group.IsSuit ? cards.Deck.SuitName(group.Number) : "ALL SUITS";
        node.AddText(Palette.Light(30), new(0, group.IsSuit ? 58 : 43, 210, 36), caption);

        var chip = Art.Sprite(template.groupChipSprite);
        // PictureFor ignores its argument, so a group shows the template's one chip picture
        // whatever the amount.
        var marker = new ChipMarker(node, new(group.IsSuit ? 50 : 44, -20, 90, 90), textSize: 32)
        {
            PictureFor = _ => chip,
            Prompt = ChipMarker.PlayPrompt,
        };
        marker.PromptTxt.Color = Palette.Ivory;
        node.Add(new Button());
        node.Add(new GroupBtn_WK(group.Seats, marker));
    }
}
