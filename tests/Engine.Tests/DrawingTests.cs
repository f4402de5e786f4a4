/*
 * Checks the renderer by its pixels, on scenes built under the stage's root. Most of the checks
 * compare two pictures: a partial repaint with a full one, a later screenshot with the first, or a
 * text with and without its underline. Step moves the stage on, and Draw then paints what has
 * changed and tells whether it painted. The helpers at the end build the scenes, change them at
 * random and count the pixels that differ.
 */
namespace Quorvia.Engine.Tests;

public class DrawingTests : StageTest
{
    /// <summary>Skia smooths a curve a little differently where a clip cuts it; anything stale is larger than this.</summary>
    const int StrayEdgePixels = 50;
    /// <summary>
    /// Two pixels count as unlike only if some colour channel differs by more than this.
    /// </summary>
    const int UnnoticeableShade = 16;

    [Theory]
    [InlineData(640, 360), InlineData(501, 433)]
    public void Repainting_what_changed_gives_the_same_picture_as_painting_everything(int width, int height)
    {
        var viewport = new Viewport(width, height);
        // The fixed seed repeats the same scene and changes on each run, so a failure can be
        // reproduced.
        var random = new Random(width);
        using var renderer = new Renderer(Stage);
        using var kept = new SKBitmap(width, height);
        using var fresh = new SKBitmap(width, height);
        using SKSurface keptCanvas = Surface(kept), freshCanvas = Surface(fresh);
        Root.AddImage(Picture(SKEncodedImageFormat.Jpeg), Area.Screen);
        var nodes = Enumerable.Range(0, 30).Select(index => AddSomething(index, random)).ToList();

        for (var change = 0; change < 200; change++)
        {
            Disturb(nodes[random.Next(nodes.Count)], random);
            Step();
            // This must come before Invalidate, or the kept picture would be painted in full as
            // well and the comparison would prove nothing. The full painting then goes to the
            // other surface, so the kept one holds only what partial repaints have left on it.
            renderer.Draw(keptCanvas, viewport);
            renderer.Invalidate();
            renderer.Draw(freshCanvas, viewport);

            Assert.InRange(CountUnlikePixels(kept, fresh), 0, StrayEdgePixels);
        }
    }

    [Fact]
    public void A_node_is_drawn_where_the_pointer_finds_it_and_repaints_only_its_own_part()
    {
        var viewport = new Viewport(960, 800);
        using var renderer = new Renderer(Stage);
        using var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = Surface(bitmap);
        Root.AddBox(SKColors.Blue, Area.Screen);
        var arm = Root.AddChild("arm");
        // The arm's quarter turn carries the box from (400, 0) to (0, 400). In 960 x 800 pixels a
        // design unit is half a pixel, so the box is centred 200 pixels above the middle, at (480,
        // 200).
        var box = arm.AddBox(SKColors.Green, new(400, 0, 40, 40));
        arm.Rotation = 90;
        renderer.Draw(canvas, viewport);

        box.Color = SKColors.Red;
        renderer.Draw(canvas, viewport);

        Assert.Equal(new(480, 200), Vector2.Round(viewport.ToPixel(box.Node.WorldPosition)));
        // The picture is 540 pixels high and centred in 800, so it starts at y = 130. That leaves
        // 100 in the black strip, 200 on the box and 600 on the blue.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue], new[] { 100, 200, 600 }.Select(y => bitmap.GetPixel(480, y)));
        // The box is 40 units wide, which is 20 pixels. The range leaves some room for its edges
        // but would not admit a repaint of the whole picture.
        Assert.InRange(Assert.Single(renderer.Repainted).Width, 20, 30);
    }

    /// <summary>At 640 x 360 the opaque backdrop lies on whole pixels, and so is kept as an opaque copy; the other opaque
    /// picture never does.</summary>
    [Theory]
    [InlineData(501, 283)]
    [InlineData(640, 360)]
    public void A_large_picture_repainted_in_place_looks_as_it_did_when_it_was_first_scaled(int width, int height)
    {
        var viewport = new Viewport(width, height);
        using var renderer = new Renderer(Stage);
        Root.AddImage(Picture(SKEncodedImageFormat.Jpeg), Area.Screen);
        Root.AddImage(Picture(SKEncodedImageFormat.Png), new(-13.3f, 7.7f, 1400, 900));
        Root.AddImage(Picture(SKEncodedImageFormat.Jpeg), new(-200.2f, 50.4f, 600, 400));
        Root.AddImage(Picture(SKEncodedImageFormat.Png), new(300.5f, -100, 700, 500), slice: 8).Node.Shade = Shade.Disabled;

        using var scaled = SKBitmap.FromImage(renderer.Screenshot(viewport));
        // The list is filled at once, so both later screenshots are taken before either is
        // compared with the first.
        var copies = Enumerable.Range(0, 2).Select(_ => SKBitmap.FromImage(renderer.Screenshot(viewport))).ToList();

        Assert.All(copies, copy => Assert.Equal(0, CountUnlikePixels(scaled, copy, unnoticeable: 1)));
    }

    [Fact]
    public void A_full_board_at_rest_beside_a_busy_hidden_one_draws_and_allocates_nothing()
    {
        var viewport = new Viewport(640, 360);
        using var renderer = new Renderer(Stage);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        AddBoard();
        var hidden = AddBoard();
        foreach (var seat in hidden.Children)
            seat.Add(new Probe([])).Node.KeepTurning(360, 1);
        Send(new InputEvent.PointerMoved(default));
        hidden.Shown = false;
        // These frames take in the pointer's move, the hiding and any work done only at first, so
        // that none of it falls within the measured hundred.
        Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var drawn = Frames(100);

        // The hidden seats go on turning, but that may neither cause a repaint nor allocate on
        // this thread.
        Assert.Equal((0, 0), (GC.GetAllocatedBytesForCurrentThread() - before, drawn));

        int Frames(int count)
        {
            var painted = 0;
            for (var frame = 0; frame < count; frame++)
            {
                Step();
                painted += renderer.Draw(surface, viewport) ? 1 : 0;
            }

            return painted;
        }
    }

    [Fact]
    public void An_unreadable_picture_is_logged_once_and_the_rest_is_drawn()
    {
        using var renderer = new Renderer(Stage);
        Root.AddBox(SKColors.Blue, Area.Screen);
        // The sprite fails only when its bytes are asked for, which is during drawing. It covers
        // the same area as the box, so blue in the middle shows that the box was still drawn.
        Root.AddImage(new("broken", () => throw new InvalidDataException()), Area.Screen);

        using var picture = renderer.Screenshot(new(64, 36));
        using var pixels = SKBitmap.FromImage(picture);

        ClaimErrors(1);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(32, 18));
    }

    [Fact]
    public void An_underline_lies_beneath_the_ink_and_spans_it()
    {
        const int EdgePixels = 4;
        using var renderer = new Renderer(Stage);
        var text = Root.AddText(Lettering with { Size = 700 }, Area.Square(900), "6");
        using var plain = Screenshot();
        text.Style = text.Style with { Underlined = true };
        using var underlined = Screenshot();

        var ink = Lit(plain).ToList();
        // Only pixels that the underline newly lit are left, without the digit's own.
        var bar = Lit(underlined).Except(ink).ToList();

        Assert.NotEmpty(bar);
        // Pixel rows are counted downwards, so the bar's topmost row must have a greater Y than
        // the digit's lowest.
        Assert.True(bar.Min(lit => lit.Y) > ink.Max(lit => lit.Y), "The bar is not beneath the digit.");
        Assert.InRange(bar.Min(lit => lit.X) - ink.Min(lit => lit.X), -EdgePixels, EdgePixels);
        Assert.InRange(bar.Max(lit => lit.X) - ink.Max(lit => lit.X), -EdgePixels, EdgePixels);

        SKBitmap Screenshot()
        {
            using var picture = renderer.Screenshot(new(480, 270));
            return SKBitmap.FromImage(picture);
        }
    }

    /// <summary>
    /// The 37 columns and 30 rows hold exactly 1110 seats. Index 40, for example, goes to column 3
    /// of row 1.
    /// </summary>
    Node AddBoard()
    {
        var board = Root.AddChild("board", Area.Screen);
        for (var index = 0; index < 1110; index++)
        {
            var seat = board.AddBox(SKColors.Green, Area.Screen.Cell(index % 37, index / 37, 37, 30)).Node;
            seat.Add(new Button());
            seat.AddText(Lettering, Area.Square(36), $"{index}");
        }

        return board;
    }

    /// <summary>
    /// The remainder by 5 picks the kind of graphic, so 30 nodes give six of each. Each node also
    /// gets a child text, which Disturb can change or destroy.
    /// </summary>
    Node AddSomething(int index, Random random)
    {
        var area = new Area(random.Next(-900, 900), random.Next(-500, 500), 300, 300);
        var node = Root.AddChild($"thing {index}", area);
        var face = new Node("face", Area.Square(300));
        face.Add(new Sector(40, 100, SKColors.Red, SKColors.Gold));
        node.Add<Graphic>((index % 5) switch
        {
            0 => new Box(SKColors.Teal) { Radius = 20, EdgeWidth = 4, EdgeColor = SKColors.White },
            1 => new Image(Picture(SKEncodedImageFormat.Png)) { Slice = 8 },
            2 => new Image(Picture(SKEncodedImageFormat.Jpeg)),
            3 => new Disc(face),
            _ => new Text(Lettering with { Size = 90, Wraps = true, Outline = SKColors.Red }, "Just a quip"),
        });
        node.AddText(Lettering with { Size = 70, Shadow = SKColors.Black }, new(120, 0, 200, 70), "jÅ 12");
        return node;
    }

    /// <summary>
    /// Makes one random change. Alpha becomes 0, 0.5 or 1, so nodes also vanish and return. A
    /// change meant for an image or a text does nothing where the node has none, as can happen once
    /// its children are destroyed.
    /// </summary>
    static void Disturb(Node node, Random random)
    {
        Action[] changes =
        [
            () => node.Position += new Vector2(random.Next(-99, 99), random.Next(-99, 99)),
            () => node.Rotation = random.Next(360),
            () => node.Scale = random.NextSingle() * 2,
            () => node.Alpha = random.Next(3) / 2f,
            () => node.Shown = !node.Shown,
            () => node.Shade = (Shade)random.Next(4),
            () => node.ClipsChildren = !node.ClipsChildren,
            () => node.SetParent(node.Parent!),
            () => node.Get<Image>()?.FillAmount = random.NextSingle(),
            () => node.FindAll<Text>().FirstOrDefault()?.Value = $"{random.Next()}",
            node.DestroyChildren,
        ];
        changes[random.Next(changes.Length)]();
    }

    /// <summary>
    /// The surface draws straight into the bitmap's memory, so results can be read without copying.
    /// The bitmap must outlive the surface, which holds in the tests because using variables are
    /// disposed in reverse order.
    /// </summary>
    static SKSurface Surface(SKBitmap bitmap) => SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);

    /// <summary>
    /// The query runs again each time it is enumerated, so callers that use the result more than
    /// once put it in a list first.
    /// </summary>
    static IEnumerable<(int X, int Y)> Lit(SKBitmap bitmap) =>
        from y in Enumerable.Range(0, bitmap.Height)
        from x in Enumerable.Range(0, bitmap.Width)
        where bitmap.GetPixel(x, y).Red > byte.MaxValue / 2
        select (x, y);

    /// <summary>
    /// Zip stops at the shorter array and pairs pixels by index, so both bitmaps must have the same
    /// size.
    /// </summary>
    static int CountUnlikePixels(SKBitmap first, SKBitmap second, int unnoticeable = UnnoticeableShade) =>
        first.Pixels.Zip(second.Pixels).Count(pair => pair.First != pair.Second && Distance(pair.First, pair.Second) > unnoticeable);

    /// <summary>
    /// Gives the largest difference in any one colour channel and ignores alpha: (10, 20, 30) and
    /// (12, 50, 30) are 30 apart.
    /// </summary>
    static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>
    /// The hue is three times the column plus the row, from 0 to 124, so neighbouring pixels differ
    /// and a shifted or badly scaled copy shows. JPEG carries no transparency, which makes that
    /// format the opaque case. The bytes are taken out before the bitmap is disposed, so the sprite
    /// can ask for them later.
    /// </summary>
    static Sprite Picture(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(32, 32);
        bitmap.Pixels = [.. Enumerable.Range(0, 32 * 32).Select(index => SKColor.FromHsl(index % 32 * 3 + index / 32, 80, 50))];
        using var encoded = bitmap.Encode(format, 90);
        var bytes = encoded.ToArray();
        return new("picture", () => bytes);
    }
}
