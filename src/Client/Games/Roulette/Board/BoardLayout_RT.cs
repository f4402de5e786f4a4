/*
 * Turns the areas and bets of BoardGrid into boxes, lights, buttons and chips. The constructor
 * does all the building, and its order matters: numbers first, because they fill numberLights,
 * then outside bets, then the arrow links, then the hot spots. AddNumber wires a single number,
 * while outside bets and hot spots share AddGroup, which ties a ButtonConnecter and a BetHover to
 * one chip. Layout_RT passes the finished Numbers on to GameR.
 */
using static Quorvia.Client.Games.RT1.ButtonConnecter;

namespace Quorvia.Client.Games.RT1;

/// <summary>Builds the board in layers: boxes, the hot spots on their lines, amount fields, chips and bubbles.</summary>
sealed class BoardLayout_RT
{
    const float ChipSize = 46;

    /// <summary>A box holds its lettering above the middle and its chip below, so that a stake never hides it.</summary>
    const float CaptionRise = 18;
    const float ChipDrop = 31;

    /// <summary>
    /// The fourth figure is alpha: at 150 of 255, Felt and Glow let what lies beneath show through.
    /// </summary>
    static readonly SKColor Felt = new(3, 46, 22, 150);
    static readonly SKColor Line = new(240, 214, 140);
    static readonly SKColor Glow = new(255, 226, 110, 150);
    static readonly TextStyle StakeStyle = Palette.Dark(20) with { Weight = Weight.Black, Outline = Palette.Ivory };

    readonly Package art;
    readonly Template_RT template;
    readonly Node boxes, fields, chips, bubbles;
    /// <summary>
    /// Indexed by number, so every number in Pocket.All must lie below Pocket.Count. Bets on
    /// several numbers borrow these same lights.
    /// </summary>
    readonly Graphic[] numberLights = new Graphic[Pocket.Count];

    public BoardLayout_RT(TableLayout table, Template_RT template)
    {
        (art, this.template) = (table.Art, template);
        (boxes, fields, chips, bubbles) = (Layer("Board"), Layer("Fields"), Layer("Stakes"), Layer("Bubbles"));
        Numbers = [.. Pocket.All.Select(AddNumber)];
        foreach (var bet in BoardGrid.OutsideBets(template))
            AddOutsideBet(bet);

        // The hot spots are added after this, so they get no links and the search for neighbours
        // cannot meet them. Arrows thus go from box to box, and KeyboardPlay can tell a box by its
        // links.
        LinkNeighbours([.. boxes.FindAll<Button>()]);
        foreach (var bet in BoardGrid.InsideBets())
            AddGroup(boxes.AddChild(bet.Name, bet.Place).Add(new Button()).Node, bet, bet.Place.Centre);

        // The layers all fill the same area, so one position means the same place in each, and a
        // chip lines up with a box in another layer.
        Node Layer(string name) => table.Play.AddChild(name, Area.Screen);
    }

    public IReadOnlyList<BetButton> Numbers { get; }

    /// <summary>A number on an oval of its colour.</summary>
    public static void AddPlaque(Node parent, Package art, Template_RT template, int number, Area area) => parent
        .AddImage(art.Sprite(template.ByColour(number, "number-red", "number-black", "number-green")), area).Node
        .AddText(Palette.Lettering(area.Height * 0.52f), Area.Centred(area.Width * 0.78f, area.Height), Pocket.Label(number));

    /// <summary>An arrow leads to the box just beyond that edge.</summary>
    static void LinkNeighbours(List<Button> buttons)
    {
        foreach (var button in buttons)
        {
            (button.Above, button.Below) = (Beyond(button.Node, Vector2.UnitY), Beyond(button.Node, -Vector2.UnitY));
            (button.ToLeft, button.ToRight) = (Beyond(button.Node, -Vector2.UnitX), Beyond(button.Node, Vector2.UnitX));
        }

        // Looks one unit past the middle of an edge; the result is null where no control lies
        // there. Right of 00 that point is level with 3, and right of 0 with 1.
        static Control? Beyond(Node box, Vector2 direction) =>
            box.Parent!.ControlAt(box.Position + direction * (box.Size / 2 + Vector2.One));
    }

    BetButton AddNumber(int number)
    {
        var cell = BoardGrid.CellOf(number);
        (var box, numberLights[number]) = AddBox($"{number}", cell);
        AddPlaque(box, art, template, number, new(0, CaptionRise, 64, 68));

        var chip = AddChip(new(cell.X, cell.Y - ChipDrop));
        box.Add(new BetHover([numberLights[number]], ButtonSplits.For(ButtonSplits.Single1), chip));
        var field = TypedSeatButton.AddAmountField(fields, art, new(cell.X, cell.Y - ChipDrop - 8, cell.Width - 2, 44), 24);
        return box.Add(new BetButton(number, chip) { inputField = field });
    }

    void AddOutsideBet(GroupBet bet)
    {
        var (box, light) = AddBox(bet.Name, bet.Place);

        // The chips of streets and lines reach into the top of a dozen's box, so its caption and its own chip share the bottom.
        var isDozen = bet._groupBetTypes is >= GroupBetType.R1 and <= GroupBetType.R3;
        // Keeps the chip inside its box: a dozen, 84 high, gives (84 - 46) / 2 = 19, while a
        // column's box, 132 high, would allow 43 and stays at 31.
        var drop = Math.Min(ChipDrop, (bet.Place.Height - ChipSize) / 2);
        var caption = new Area(0, isDozen ? -drop / 2 : CaptionRise, bet.Place.Width - 12, 42);
        // The first number alone decides the diamond's colour, so the template's list needs at
        // least one number.
        if (bet._groupBetTypes is GroupBetType.RED or GroupBetType.BLACK)
            box.AddImage(art.Sprite(template.ByColour(bet.Numbers[0], "diamond-red", "diamond-black", "")), caption);

        box.AddText(Palette.Lettering(28), caption, bet.Caption!);
        // A dozen is 324 wide, so its chip goes 108 to the right of the centre, beside the
        // caption.
        AddGroup(box, bet, bet.Place.Centre + new Vector2(isDozen ? bet.Place.Width / 3 : 0, -drop), light);
    }

    /// <summary>
    /// Both callers hand over a node that already has its Button. An outside bet adds the light of
    /// its own box; a hot spot has none and lights only its numbers.
    /// </summary>
    void AddGroup(Node node, GroupBet bet, Vector2 chipPlace, params Graphic[] ownLight)
    {
        var chip = AddChip(chipPlace);
        node.Add(new ButtonConnecter(bet, chip));
        Graphic[] lights = [.. ownLight, .. bet.Numbers.Select(number => numberLights[number])];
        node.Add(new BetHover(lights, ButtonSplits.For(bet.Numbers.Length), chip));
    }

    (Node Box, Graphic Light) AddBox(string name, Area area)
    {
        var box = boxes.AddChild(name, area);
        box.Add(new Box(Felt) { EdgeColor = Line, EdgeWidth = 1.5f });
        box.Add(new Button());
        // The light starts disabled, and BetHover switches it. It is 3 smaller than the box each
        // way, so the edge stays visible around it.
        return (box, box.AddChild("Light", Area.Centred(area.Width - 3, area.Height - 3)).Add(new Box(Glow) { Enabled = false }));
    }

    BetChip AddChip(Vector2 at)
    {
        var holder = chips.AddChild("Chip", new(at.X, at.Y, ChipSize, ChipSize));
        // The face starts hidden and without a sprite; later changes come through BetChip, from
        // Show for a stake and ShowBubble for the pointer.
        var face = holder.AddImage(null, Area.Square(ChipSize)).Hidden();
        var amount = face.Node.AddText(StakeStyle, Area.Centred(70, 26));
        // The bubble hangs in its own layer and not under the holder, so it is placed from the
        // chip's board position, 42 higher.
        var bubble = bubbles.AddImage(art.Sprite("bubble"), new(at.X, at.Y + 42, 84, 44)).Hidden().Node;
        return holder.Add(new BetChip(face, amount, bubble, bubble.AddText(Palette.Dark(23), new(0, 4, 74, 28))));
    }
}
