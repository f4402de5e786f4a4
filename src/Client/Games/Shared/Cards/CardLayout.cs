namespace Quorvia.Client.Games;

/// <summary>Builds what the card games' screens share: cards, chip markers, the two wheels and the result strip.</summary>
public sealed class CardLayout
{
    /// <summary>The radius at which the ring of values meets the ring of suits.</summary>
    const float RingBorder = 206;
    const int CardSlice = 16;

    readonly WheelLabels values;
    ChipRow? chips;

    public CardLayout(Package art, IdOrder order)
    {
        (Table, Template) = (new(art), art.Template<CardTemplate>());
        Deck = new(art, Template, order);
        values = new(Template.outerWheel.prize.Select(Deck.cardName));
        Faces = new(art.Sprite(Template.normalSprite), art.Sprite(Template.betSprite), art.Sprite(Template.winSprite));
    }

    public TableLayout Table { get; }
    public CardTemplate Template { get; }
    public Deck Deck { get; }
    public SeatFaces Faces { get; }

    public T AddChips<T>(Func<int, ChipButton> createChip, Func<ChipRow, T> createSelector) where T : Component =>
        Table.AddChips(createChip, row => createSelector(chips = row));

    /// <summary>A card with nothing printed on it yet.</summary>
    public Image AddCard(Node parent, Area area) => parent.AddImage(Faces.normalSprite, area, CardSlice);

    public Image AddLargeCard(Node parent, Area area, Card card)
    {
        var face = AddCard(parent, area);
        CardFace.Large(face.Node, Deck).Show(card);
        return face;
    }

    /// <summary>A seat's marker, which shows the largest chip that is not above the stake.</summary>
    public ChipMarker AddSeatMarker(Node seat, Area area, float textSize, string prompt = ChipMarker.PlayPrompt) =>
        new(seat, area, textSize) { PictureFor = amount => chips?.PictureFor(amount), Prompt = prompt };

    /// <summary>The face of a group: a suit's picture, or a value's name. It is named "R" or "C" and its number.</summary>
    public Node AddGroupFace(Node parent, CardGroupPlace group, Area symbol)
    {
        var node = parent.AddImage(Table.Art.Sprite(Template.groupSprite), group.Area, Widgets.ButtonSlice).Node;
        node.Name = $"{(group.IsSuit ? 'R' : 'C')}{group.Number}";
        if (group.IsSuit)
            node.AddBox(Palette.Ivory, symbol, radius: symbol.Height / 2).Node
                .AddImage(Deck.SuitPicture(group.Number), Area.Square(symbol.Height * 0.74f));
        else
            node.AddText(Palette.Title(symbol.Height * 0.85f), symbol, Deck.cardName(group.Number));

        return node;
    }

    /// <summary>Prints what a winning chip returns, in the corner that the group buttons leave free.</summary>
    public static void AddOdds(Node parent, Area corner, int pays)
    {
        var figure = corner.Height * 0.5f;
        parent.AddText(Palette.Caption(Math.Max(20, figure / 2)), corner.Row(0, 2) with { Y = corner.Y + figure * 0.6f }, "PAYS");
        parent.AddText(Palette.Title(figure), corner with { Y = corner.Y - figure * 0.3f }, $"{pays}×");
    }

    /// <summary>Adds the action buttons of a <see cref="TimerClosedGame"/>, with the blocker over them and the board.</summary>
    /// <returns>The text for the app's version.</returns>
    public Text AddTimerClosedControls()
    {
        Table.AddActions([ButtonType.CLEAR], [ButtonType.DOUBLE], [ButtonType.REPEAT]);
        Table.Block(TableLayout.BoardArea);
        Table.Block(TableLayout.ActionBar);
        return Table.Play.AddText(Palette.Prose(22, Align.Right), TableLayout.RightOfStatus);
    }

    public void AddClock(Area area, string format)
    {
        var text = Table.Play.AddText(Palette.Prose(24, Align.Left) with { Wraps = false }, area);
        text.Node.Add(new Clock(text, format));
    }

    public void InitRandomBetButton(Area area, int[] counts)
    {
        const int WholeBoard = 1;
        foreach (var (index, count) in counts.Index())
        {
            var place = area.Width > area.Height ? area.Column(index, counts.Length, 8) : area.Row(index, counts.Length, 8);
            Table.AddRandomButton(Table.Play, place, count).Node.Add(new RandomButton(WholeBoard, count));
        }
    }

    public CardWheel AddWheel(Node parent, Func<WheelTable, Wheel> createRing, WheelCentre centre)
    {
        var wheel = new WheelLayout(Table, parent);
        Wheel[] rings =
        [
            wheel.AddRing(createRing(Template.outerWheel), WheelLayout.OuterRadius, RingBorder, DrawValue),
            wheel.AddRing(createRing(Template.innerWheel), RingBorder, WheelLayout.HubRadius, DrawSuit),
        ];
        var frame = wheel.AddResultFrame(WheelLayout.OuterRadius, WheelLayout.HubRadius, width: 92);
        var hub = wheel.AddHub(centre, "2xAnim", "IdleSpin", new(new(0, 30), 0.78f, new(0, -58)));

        // Between rounds the multiplier fades in over the card as the card shrinks away.
        hub.resultObj.MakeFirstChild();
        return new(wheel.Node, rings, hub, frame, Deck, CardFace.Narrow(AddCard(hub.resultObj, new(0, -4, 108, 140)).Node, Deck));
    }

    public T AddScoreCard<T>(Func<IReadOnlyList<ScoreSlot>, CardFace[], T> create) where T : Component =>
        Table.AddScoreCard(slots => create(
            slots, [.. slots.Select(slot => CardFace.Tiny(AddCard(slot.Result, new(-12, 0, 82, 42)).Node, Deck))]));

    public T AddWinDialog<T>(Func<Text, Text, T> create) where T : CardWinDialog
    {
        var plaque = Table.AddWinPlaque().PoppingIn();
        plaque.AddText(Palette.Caption(), new(0, -46, 300, 28), "ON THE CARD");
        return plaque.Add(create(
            plaque.AddText(Palette.Light(84) with { Weight = Weight.Black }, new(0, 24, 440, 92)),
            plaque.AddText(Palette.Light(32), new(0, -80, 300, 38))));
    }

    void DrawValue(Node cell, int value)
    {
        var (style, emblem) = (Palette.Lettering(64), Deck.Emblem(value));
        cell.AddImage(emblem, new(0, 24, 60, 60));
        values.Add(cell, style, emblem is null ? Area.Square(90) : new(0, -32, 60, 52), Deck.cardName(value));
    }

    void DrawSuit(Node cell, int suit) => cell.AddImage(Deck.SuitPicture(suit), new(0, 2, 64, 64));
}
