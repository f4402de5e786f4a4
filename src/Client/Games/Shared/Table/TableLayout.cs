namespace Quorvia.Client.Games;

/// <summary>Builds what every game's screen has in common, and gives the game's own layout its layers and places.</summary>
/// <remarks>Back to front: backdrop, <see cref="Play"/>, the bars, the blocker, timer and tools, <see cref="Front"/>.</remarks>
public sealed class TableLayout
{
    const int ScoreSlots = 10;
    const float ChipSize = 100;
    const float ToolPitch = 90;

    static readonly Area Meters = new(-650, -472, 570, 104);
    static readonly Area ResultStrip = new(-22, 436, 1360, 80);

    /// <summary>In the play area's corner, inside the trim of a panel that fills it and clear of the wheel's rim.</summary>
    static readonly Area TimerDial = new(856, 302, 150, 150);

    static readonly Dictionary<ButtonType, (string Face, string Icon)> ActionLooks = new()
    {
        [ButtonType.CLEAR] = ("button-red", "icon-clear"),
        [ButtonType.REPEAT] = ("button-blue", "icon-repeat"),
        [ButtonType.DOUBLE] = ("button-green", "icon-double"),
        [ButtonType.REMOVE] = ("button-purple", "icon-remove"),
    };

    readonly Node bars;
    readonly Node tools;

    public TableLayout(Package art)
    {
        (Art, Template) = (art, art.Template<TableTemplate>());
        if (Template.chips.Length == 0 || Template.chips.Any(chip => chip.chipValue <= 0))
            throw new InvalidDataException("A game needs chips, each with a value above 0.");

        BonusSprites = art.Sprites(Template.bonusValSprite);
        Root = new(Template.asset, Area.Screen);
        Root.Add(new Image(art.Sprite("backdrop")));
        Play = Root.AddChild("Play", Area.Screen);
        bars = Root.AddChild("Bars", Area.Screen);
        var blocker = Root.AddChild("Blocker", Area.Screen);
        tools = Root.AddChild("Tools", Area.Screen);
        Front = Root.AddChild("Front", Area.Screen);

        bars.AddPanel(art, new(0, -472, 1912, 132));
        var timer = Root.AddImage(art.Sprite("timer-face"), TimerDial).Named("Timer");
        var win = AddMeter(Meters.Column(2, 3, gap: 10), "WIN");
        Parts = new()
        {
            Template = Template,
            balanceTxt = AddMeter(Meters.Column(0, 3, gap: 10), "BALANCE").Value,
            inplayTxt = AddMeter(Meters.Column(1, 3, gap: 10), "PLAY").Value,
            winTxt = win.Value,
            winLabelTxt = win.Label,
            roomIDTxt = AddMeter(new(-830, 436, 236, 80), Template.gameName, size: 28).Value,
            statusMsgTxt = bars.AddImage(art.Sprite("ribbon"), StatusStrip, Widgets.ButtonSlice).Named("Status").Node
                .AddText(Palette.Title(30), Area.Centred(StatusStrip.Width - 80, 44)),
            timerFace = timer,
            timerBg = timer.Node.AddImage(art.Sprite("timer-ring"), Area.Square(TimerDial.Width)),
            timerTxt = timer.Node.AddText(Palette.Light(60) with { Weight = Weight.Black }, Area.Centred(104, 80)),
            buttonBlocker = blocker,
        };
        Parts.timerBg.FillAmount = 0;
        Parts.Buttons[ButtonType.INFO] = AddTool("button-blue", "icon-info");
    }

    /// <summary>Everything between the result strip and the status line.</summary>
    public static Area PlayArea { get; } = new(0, 19, 1896, 742);

    /// <summary>The left part of the play area; the wheel and the timer have the right.</summary>
    public static Area BoardArea { get; } = new(-366, 19, 1164, 742);

    public static Area StatusStrip { get; } = new(0, -380, 1080, 48);

    /// <summary>The room on either side of the status line, for small print such as a clock.</summary>
    public static Area LeftOfStatus { get; } = new(-744, -380, 390, 40);
    public static Area RightOfStatus { get; } = LeftOfStatus with { X = 744 };

    public static Area ActionBar { get; } = new(660, -472, 550, 100);

    public Package Art { get; }
    public TableTemplate Template { get; }
    public Sprite[] BonusSprites { get; }
    public TableParts Parts { get; }

    /// <summary>The game's root, for its controller. Add the info panel to it last.</summary>
    public Node Root { get; }

    /// <summary>The layer of the board and the wheel, beneath the blocker.</summary>
    public Node Play { get; }

    /// <summary>The layer above the blocker, for dialogs, effects and controls that always work.</summary>
    public Node Front { get; }

    public Dictionary<string, Clip> Clips => Template.clips.ToDictionary(clip => clip.Key, clip => Art.Clip(clip.Value));

    /// <summary>Makes the blocker cover an area.</summary>
    public void Block(Area area) => Parts.buttonBlocker.AddBlocker("Cover", area);

    /// <summary>Lays out the action buttons from left to right; the types of one entry share a place.</summary>
    public void AddActions(params ButtonType[][] places)
    {
        foreach (var (index, place) in places.Index())
        {
            foreach (var type in place)
            {
                var area = ActionBar.Column(index, places.Length, gap: 10);
                var button = Parts.Buttons[type] = bars.AddButton($"{type}", Art.Sprite(ActionLooks[type].Face), area);
                button.Node.AddImage(Art.Sprite(ActionLooks[type].Icon), new(0, 16, 42, 42));
                button.Node.AddText(Palette.Light(24) with { Shadow = Palette.Shadow }, new(0, -24, area.Width - 18, 30), $"{type}");
            }
        }
    }

    /// <summary>Adds a small button to the top right corner, to the left of those that are there.</summary>
    public Button AddTool(string face, string icon) =>
        tools.AddIconButton(Art, face, new(906 - ToolPitch * tools.Children.Count, 436, 82, 76), icon);

    public Button AddExitButton() => AddTool("button-red", "icon-exit");

    public MuteButton AddMuteButton(string soundOn = "icon-sound-on", string soundOff = "icon-sound-off")
    {
        var button = AddTool("button-dark", soundOn).Node;
        return button.Add(new MuteButton(button.Children[0].Get<Image>()!, Art.Sprite(soundOn), Art.Sprite(soundOff)));
    }

    public T AddChips<T>(Func<int, ChipButton> createChip, Func<ChipRow, T> createSelector) where T : Component
    {
        var row = bars.AddChild("Chips", new(8, -472, 730, ChipSize));
        var highlight = row.AddImage(Art.Sprite("chip-glow"), Area.Square(ChipSize * 1.3f)).Node;
        ChipButton[] chips = [.. Template.chips.Select((chip, index) =>
        {
            var place = Area.Centred(row.Size.X, ChipSize).Column(index, Template.chips.Length);
            var size = Math.Min(ChipSize, place.Width);
            var node = row.AddButton(
                $"Chip {chip.chipValue}", Art.Sprite(chip.sprite), place with { Width = size, Height = size }, slice: 0).Node;
            node.AddText(Palette.Dark(32) with { Weight = Weight.Black }, Area.Square(size * 0.56f), $"{chip.chipValue}");
            return node.Add(createChip(chip.chipValue));
        })];
        return row.Add(createSelector(new(row, chips, highlight, Template.showHighlight)));
    }

    public T AddScoreCard<T>(Func<IReadOnlyList<ScoreSlot>, T> create) where T : Component
    {
        var strip = bars.AddChild("Score card", Area.Screen);
        return strip.Add(create([.. Enumerable.Range(0, ScoreSlots).Select(index =>
        {
            var area = ResultStrip.Column(index, ScoreSlots, gap: 6);
            var slot = strip.AddImage(Art.Sprite("well"), area, Widgets.WellSlice);
            if (index == 0)
                slot.Node.AddChild("Latest", area with { X = 0, Y = 0 })
                    .Add(new Box(default) { Radius = 12, EdgeColor = Palette.Gold, EdgeWidth = 4 });

            return new ScoreSlot(
                slot,
                slot.Node.AddChild("Result", new(0, 12, area.Width - 16, 44)),
                slot.Node.AddText(Palette.Prose(20) with { Wraps = false }, new(0, -24, area.Width - 14, 24)),
                slot.Node.AddImage(null, new(area.Width / 2 - 22, 28, 50, 30)).Hidden(),
                BonusSprites);
        })]));
    }

    /// <summary>A random-bet button that shows how many seats it picks.</summary>
    public Button AddRandomButton(Node parent, Area area, int count)
    {
        var button = parent.AddButton($"Random {count}", Art.Sprite("button-purple"), area);
        var step = area.Width > area.Height * 1.4f ? new Vector2(-24, 0) : new Vector2(0, 20);
        button.Node.AddImage(Art.Sprite("icon-dice"), new(step.X, step.Y, 34, 34));
        button.Node.AddText(Palette.Light(30) with { Shadow = Palette.Shadow }, new(-step.X, -step.Y, 50, 36), $"{count}");
        return button;
    }

    /// <summary>A hidden "YOU WIN" plaque over the board. Its body reaches from y 70 down to -115.</summary>
    public Node AddWinPlaque()
    {
        var dialog = Front.AddChild("Win dialog", new(BoardArea.X + 90, BoardArea.Y, 560, 340)).Hidden();
        dialog.AddImage(Art.Sprite("win-burst"), Area.Square(720));
        dialog.AddImage(Art.Sprite("win-plaque"), Area.Centred(560, 340));
        dialog.AddText(Palette.Title(54), new(0, 124, 440, 70), GameTexts.YOU_WIN);
        return dialog;
    }

    /// <summary>A captioned figure in a well.</summary>
    public static (Text Label, Text Value) AddMeter(Node parent, Package art, Area area, string caption, float size = 42)
    {
        var (well, width) = (parent.AddWell(art, area), area.Width - 20);
        return (
            well.AddText(Palette.Caption(), new(0, area.Height / 2 - 23, width, 26), caption),
            well.AddText(Palette.Light(size), new(0, -15, width, size + 6)));
    }

    (Text Label, Text Value) AddMeter(Area area, string caption, float size = 42) => AddMeter(bars, Art, area, caption, size);
}
