namespace Quorvia.Client;

/// <summary>The panels, buttons and fields that every screen is made of, in the art that all packages carry.</summary>
public static class Widgets
{
    public const int ButtonSlice = 22;
    public const int PanelSlice = 40;
    public const int WellSlice = 16;

    /// <summary>The one button face that is light enough to need dark lettering.</summary>
    public const string GoldFace = "button-gold";

    public static Node AddPanel(this Node parent, Package art, Area area, string sprite = "panel") =>
        parent.AddImage(art.Sprite(sprite), area, PanelSlice).Node;

    /// <summary>A dark inset for a value to stand in.</summary>
    public static Node AddWell(this Node parent, Package art, Area area) => parent.AddImage(art.Sprite("well"), area, WellSlice).Node;

    /// <summary>A hidden cover over the whole screen that dims it and takes its clicks.</summary>
    public static Node AddOverlay(this Node parent, string name)
    {
        var overlay = parent.AddBlocker(name, Area.Screen).Node.Hidden();
        overlay.Add(new Box(Palette.Veil));
        return overlay;
    }

    /// <summary>A button with a bare face, named for lookups. Typing goes on after a press on it.</summary>
    public static Button AddButton(this Node parent, string name, Sprite face, Area area, int slice = ButtonSlice) =>
        parent.AddImage(face, area, slice).Named(name).Node.Add(new Button { LeavesSelection = true });

    public static Button AddTextButton(this Node parent, Package art, string face, Area area, string caption, float size = 30)
    {
        var button = parent.AddButton(caption, art.Sprite(face), area);
        var style = face == GoldFace ? Palette.Dark(size) : Palette.Light(size) with { Shadow = Palette.Shadow };
        button.Node.AddText(style, Area.Centred(area.Width - 20, area.Height), caption);
        return button;
    }

    public static Button AddIconButton(this Node parent, Package art, string face, Area area, string icon)
    {
        var button = parent.AddButton(icon, art.Sprite(face), area);
        button.Node.AddImage(art.Sprite(icon), Area.Square(Math.Min(area.Width, area.Height) * 0.6f));
        return button;
    }

    public static InputField AddField(this Node parent, Package art, Area area, string icon, string placeholder, bool masked = false)
    {
        var node = parent.AddImage(art.Sprite("field"), area, WellSlice).Named(placeholder).Node;
        node.AddImage(art.Sprite(icon), new(42 - area.Width / 2, 0, 36, 36)).Color = new(128, 96, 48);
        var view = node.AddChild("Value", new(28, 0, area.Width - 96, area.Height))
            .Add(new FieldText(Palette.Dark(32, Align.Left) with { Weight = Weight.Medium }, placeholder));
        return node.Add(new InputField(view) { Masked = masked });
    }

    public static Slider AddProgressBar(this Node parent, Package art, Area area)
    {
        var track = parent.AddWell(art, area).AddChild("Track", Area.Centred(area.Width - 14, area.Height - 14));
        return track.Add(new Slider(track.AddBox(Palette.Gold, default, radius: 8).Node));
    }

    public static Node AddSpinner(this Node parent, Package art, Area area)
    {
        var spinner = parent.AddImage(art.Sprite("icon-spinner"), area);
        spinner.Color = Palette.Gold;
        return spinner.Node.Playing(new("Spin", 1.1, t => spinner.Node.Rotation = -360 * t) { Loops = true }).Node;
    }

    /// <summary>A scroll view whose first child clips and whose first child's first child is the content.</summary>
    public static ScrollView AddScrollView(this Node parent, Area area, Axis axis)
    {
        var container = parent.AddChild("ScrollView", area);
        var whole = area with { X = 0, Y = 0 };
        return container.Add(new ScrollView(container.AddChild("Viewport", whole).AddChild("Content", whole), axis));
    }

    /// <summary>Gives a node an animation that plays each time it is shown.</summary>
    public static Animator Playing(this Node node, Animation animation) =>
        node.Add(new Animator(animation) { PlaysWhenShown = animation.Name });

    /// <summary>Makes a node spring up to its size each time it is shown.</summary>
    public static Node PoppingIn(this Node node) =>
        node.Playing(new("PopIn", 0.25, t => node.Scale = 0.8f + 0.2f * Easing.OutBack.At(t))).Node;
}
