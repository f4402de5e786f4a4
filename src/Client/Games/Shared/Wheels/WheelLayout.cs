namespace Quorvia.Client.Games;

/// <summary>Builds a wheel from the outside in: its rings, then the hub with the rim and the pointer.</summary>
public sealed class WheelLayout
{
    /// <summary>The rings fill the space between these two radii.</summary>
    public const float OuterRadius = 328;
    public const float HubRadius = 114;

    const float RimSize = 740;
    public const float LampRadius = 345;
    const int LitLamps = 12;
    const double CentreAnimationSeconds = 2.5;

    readonly TableLayout table;

    /// <summary>The wheel takes its usual place on the table; move or scale <see cref="Node"/> to put it elsewhere.</summary>
    public WheelLayout(TableLayout table, Node parent)
    {
        this.table = table;
        Node = parent.AddChild("Wheel", new(560, 0, RimSize, RimSize));
        Node.Scale = 0.92f;
    }

    public Node Node { get; }

    /// <summary>There once <see cref="AddHub"/> has finished the wheel.</summary>
    public Image Rim { get; private set; } = null!;

    Package Art => table.Art;

    /// <param name="drawSymbol">Fills a square cell, upright under the pointer, with a value's symbol; by default a big digit.</param>
    public T AddRing<T>(T ring, float outerRadius, float innerRadius, Action<Node, int>? drawSymbol = null) where T : Wheel
    {
        ring.table.Check();
        drawSymbol ??= Digits(WheelLabels.Numbers(ring.table));
        var (whole, width) = (Area.Square(2 * outerRadius), outerRadius - innerRadius);
        var face = new Node("Face", whole);
        foreach (var (index, value) in ring.table.prize.Index())
        {
            var segment = face.AddChild("Segment", whole);
            segment.Rotation = -index * ring.anglePerItem;
            segment.Add(new Sector(innerRadius, ring.anglePerItem, ring.table.colors[index % ring.table.colors.Length], Palette.Gold));
            drawSymbol(segment.AddChild($"Symbol {value}", new(0, outerRadius - width / 2, width, width)), value);
        }

        var node = Node.AddChild("Ring", whole);
        node.Add(new Disc(face));
        return node.Add(ring);
    }

    /// <summary>Finishes the wheel. The power animation ends with the event that brings the multiplier.</summary>
    /// <param name="stack">Fits the game's result and the multiplier together into the hub's glass, 100 units round.</param>
    public WheelHub AddHub(WheelCentre centre, string powerAnimation, string idleAnimation, HubStack stack)
    {
        AddRim();
        var hub = Node.AddImage(Art.Sprite("wheel-hub"), Area.Square(240)).Node;
        var rays = hub.AddChild("Centre", Area.Square(200));
        rays.Add(new Image(Art.Sprite("hub-rays")) { Round = true });
        rays.Add(centre);
        rays.Alpha = 0;
        var animator = rays.Add(new Animator(
            new(powerAnimation, CentreAnimationSeconds, t => Flare(t, turns: 3, brightness: 1)) { OnEnd = centre.OnAnimComplete },
            new(idleAnimation, CentreAnimationSeconds, t => Flare(t, turns: 1, brightness: 0.35f))));

        var bonus = hub.AddImage(null, Area.Centred(160, 96)).Named("Multiplier");
        var result = hub.AddChild("Result", Area.Square(160));
        return new(animator, powerAnimation, idleAnimation, bonus, table.BonusSprites, result, stack);

        void Flare(float t, int turns, float brightness) =>
            (rays.Rotation, rays.Alpha) = (-360 * turns * t, brightness * Math.Min(1, 2.5f * Animation.Swell(t)));
    }

    static Action<Node, int> Digits(WheelLabels labels) =>
        (cell, value) => labels.Add(cell, Palette.Lettering(cell.Size.Y * 0.72f), Area.Square(cell.Size.Y), $"{value}");

    /// <summary>A hidden glowing outline around what stands under the pointer between two radii.</summary>
    public Node AddResultFrame(float outerRadius, float innerRadius, float width)
    {
        const int GlowMargin = 10;
        var area = new Area(0, (outerRadius + innerRadius) / 2, width + 2 * GlowMargin, outerRadius - innerRadius + 2 * GlowMargin);
        return Node.AddImage(Art.Sprite("result-frame"), area, slice: 30).Node.Hidden();
    }

    void AddRim()
    {
        Rim = Node.AddImage(Art.Sprite("wheel-rim"), Area.Square(RimSize));
        for (var lamp = 0; lamp < LitLamps; lamp++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (lamp + 0.5f) / LitLamps);
            Node.AddImage(Art.Sprite("lamp"), new(sin * LampRadius, cos * LampRadius, 44, 44));
        }

        Node.AddImage(Art.Sprite("wheel-pointer"), new(0, OuterRadius + 36, 72, 96));
    }
}
