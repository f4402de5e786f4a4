/*
 * Assembles the nodes and components of the result display and hands them, wired together, to one
 * Presentation. AddPresentation is the entry point: it places the bowl and calls the other
 * builders for the tray, wheel, reel and balance glow. AddRotor serves both the main wheel and the
 * tray's close-up, so both get the same pocket order from the template. Moving parts start hidden,
 * lowered or transparent, and the components that receive them bring them into view later.
 */
namespace Quorvia.Client.Games.RT1;

/// <summary>Builds the wheel with its bonus reel, the result tray under the board, and what celebrates a win.</summary>
sealed class ResultLayout_RT(TableLayout table, Template_RT template)
{
    /// <summary>The wheel is built in the units of the ball's orbits, and scaled up to fill its side of the table.</summary>
    const float WheelScale = 1.48f;
    const float BowlSize = 460;
    const float BallSize = 20;

    /// <summary>The face is drawn at this multiple of those units, which keeps its lines fine.</summary>
    const float FaceScale = 2;
    const float FaceRadius = 352;
    const float NumbersInnerRadius = 286;
    const float PocketsInnerRadius = 234;
    const float PocketDegrees = 360f / Pocket.Count;

    static readonly Area TrayWindow = new(-136, -272, 690, 148);
    static readonly WheelLabels Labels = new(Pocket.All.Select(Pocket.Label));

    Package Art => table.Art;

    /// <summary>The caption that the tray shows after a win.</summary>
    public Text WinName { get; private set; } = null!;

    /// <summary>
    /// WinName is null until this has run, because AddTray sets it.
    /// </summary>
    public Presentation AddPresentation(AudioManager_RT audio)
    {
        var bowl = table.Play.AddImage(Art.Sprite("bowl"), new(570, -4, BowlSize, BowlSize)).Named("Wheel").Node;
        bowl.Scale = WheelScale;
        return table.Root.Add(new Presentation
        {
            audio = audio,
            tray = AddTray(),
            wheel = AddWheel(bowl),
            bonusSlot = AddReel(bowl.Position),
            balanceAnim = AddBalanceGlow(),
        });
    }

    WheelR1 AddWheel(Node bowl)
    {
        // The turret is a sibling of the rotor, not its child, so WheelR1 has to turn it
        // separately through wheelImage. WheelR1 itself sits on the rotor, and its turning carries
        // the face, the pocket markers and the ball along.
        var (rotor, pockets) = AddRotor(bowl);
        var turret = bowl.AddChild("Turret", Area.Square(170));
        turret.Add(new Image(Art.Sprite("turret")) { Round = true });
        return rotor.Add(new WheelR1
        {
            placeHolders = pockets,
            ball = AddBall(rotor).Add(new BallR()),
            wheelImage = turret,
            winDialog = AddWinDialog(),
            coinPS = AddCoinShower(),
        });
    }

    /// <summary>The face and the pocket markers come from the same order, so the ball cannot lie in another number.</summary>
    (Node Rotor, Node[] Pockets) AddRotor(Node parent)
    {
        var whole = Area.Square(2 * FaceRadius);
        var (rotor, face, pockets) = (parent.AddChild("Rotor"), new Node("Face", whole), new Node[Pocket.Count]);
        // Halving the scale brings the face back to the orbit's units: its pocket ring from 234 to
        // 286 becomes 117 to 143, with PocketOrbit, 130, in the middle. A change to these radii or
        // to FaceScale must keep that match.
        rotor.AddChild("Face", whole).Add(new Disc(face)).Node.Scale = 1 / FaceScale;
        foreach (var (index, number) in template.numbers.Index())
        {
            // Segments and markers both go clockwise from the top in steps of 360 / 38, about 9.47
            // degrees. Index 1 is turned by -9.47 degrees, and its marker stands at about (21.4,
            // 128.2).
            AddSegment(face, number).Rotation = -index * PocketDegrees;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(index * PocketDegrees));
            // Stored by number, not by place on the wheel, since callers look a pocket up by its
            // number. Template_RT.Check requires each number from 0 to 37 once, which leaves no
            // entry null.
            pockets[number] = rotor.AddChild($"Pocket {number}", new(sin * WheelR1.PocketOrbit, cos * WheelR1.PocketOrbit, 0, 0));
        }

        // Reaches radius 236, two units over the inner edge of the pockets.
        face.AddImage(Art.Sprite("cone"), Area.Square(2 * PocketsInnerRadius + 4));
        return (rotor, pockets);
    }

    Node AddSegment(Node face, int number)
    {
        var (band, pocket) = template.ByColour<(SKColor, SKColor)>(
            number,
            red: (new(204, 24, 40), new(128, 14, 26)),
            black: (new(36, 34, 40), new(20, 18, 22)),
            green: (new(16, 150, 72), new(8, 96, 46)));
        // The segment is built upright with its label at radius 321, in the coloured band, and the
        // caller's rotation then swings band, pocket and label into place together.
        var segment = face.AddChild("Segment", Area.Square(2 * FaceRadius));
        segment.Add(new Sector(NumbersInnerRadius, PocketDegrees, band, Palette.Gold));
        segment.AddChild("Pocket", Area.Square(2 * NumbersInnerRadius))
            .Add(new Sector(PocketsInnerRadius, PocketDegrees, pocket, Palette.Gold));
        Labels.Add(segment, Palette.Light(34), new(0, (FaceRadius + NumbersInnerRadius) / 2 + 2, 46, 44), Pocket.Label(number));
        return segment;
    }

    Node AddBall(Node rotor) => rotor.AddImage(Art.Sprite("ball"), Area.Square(BallSize)).Hidden().Node;

    BonusSlot AddReel(Vector2 hub)
    {
        var reel = template.bonusSlot;
        var frame = table.Play.AddPanel(Art, new(hub.X, hub.Y, 210, 140), "panel-solid").Hidden();
        var strip = Clipping(frame.AddChild("Window", Area.Centred(170, 100))).AddChild("Reel");
        foreach (var (height, picture) in reel.pos.Zip(table.BonusSprites))
        {
            // Each picture hangs at minus its stopping height, so moving the strip to that height,
            // as BonusSlot.Stop does, brings the picture to the middle of the window.
            strip.AddImage(picture, new(0, -height, 150, 90));

            // The reel jumps from its start to its end, which must look the same.
            if (height == reel.endPos)
                strip.AddImage(picture, new(0, -reel.startPos, 150, 90));
        }

        // The component moves the strip but shows and hides the whole frame.
        return strip.Add(new BonusSlot(reel, frame));
    }

    ResultTray AddTray()
    {
        var print = Palette.Title(44) with { Color = Palette.Gold.WithAlpha(190), Shadow = null };
        table.Play.AddText(print, TrayWindow with { Y = TrayWindow.Y + 18, Height = 56 }, "AMERICAN ROULETTE");
        var smallPrint = TrayWindow with { Y = TrayWindow.Y - 30, Height = 32 };
        table.Play.AddText(Palette.Prose(24), smallPrint, $"Up to {GameR.SeatCap} on a number");

        // The window clips the tray. The panel stands 35 above the tray's origin, so at
        // RaisedHeight, -35, it is centred in the window; at LoweredHeight, -250, its centre is at
        // -215 and its top at -141, well below the window's lower edge at -74.
        var tray = Clipping(table.Play.AddChild("Tray window", TrayWindow)).AddChild("Tray", new(0, ResultTray.LoweredHeight, 0, 0));
        var panel = tray.AddPanel(Art, TrayWindow with { X = 0, Y = -ResultTray.RaisedHeight }, "panel-solid");
        var closeUp = Clipping(panel.AddChild("Close-up", new(-150, 0, 350, 120)));
        // Only the top of this enlarged wheel shows: a marker at the top comes to -268 + 130 ×
        // 1.84, about -29, inside the close-up's range of -60 to 60.
        var (rotor, pockets) = AddRotor(closeUp);
        (rotor.Y, rotor.Scale) = (-268, 1.84f);

        WinName = panel.AddText(Palette.Title(28), new(256, -38, 140, 36), GameTexts.YOU_WIN);
        return tray.Add(new ResultTray
        {
            spinScriptCS = rotor.Add(new SpinWheelRoulette(pockets, template.gameItemNumber) { ball = AddBall(rotor) }),
            Result = panel.AddWell(Art, new(108, 0, 140, 116)).AddText(Palette.Title(84), Area.Centred(124, 100)),
            powerspinImage = panel.AddImage(null, new(256, 20, 110, 66)).Hidden(),
            powerSpinImages = table.BonusSprites,
            winMarker = table.Play.AddImage(Art.Sprite("win-marker"), Area.Square(120)).Hidden().Node.PoppingIn(),
        });
    }

    /// <summary>The plaque stands below the numbers, where it leaves the marker and the tray in view.</summary>
    WindialogR AddWinDialog()
    {
        var (place, plaque) = (table.Front.AddChild("Win place", new(-706, -190, 0, 0)), table.AddWinPlaque().PoppingIn());
        plaque.SetParent(place);
        (place.Scale, plaque.Position) = (0.8f, Vector2.Zero);
        var amount = plaque.AddText(Palette.Light(110) with { Weight = Weight.Black }, new(0, -22, 440, 130));
        return plaque.Add(new WindialogR { winTxt = amount });
    }

    ParticleEffect AddCoinShower() => table.Front.AddChild("Coin shower", TableLayout.BoardArea).Hidden()
        .Add(new ParticleEffect(new(Art.Sprite("coin"), new(54), Count: 70)
        {
            Source = new(0, TableLayout.BoardArea.Height / 2 + 30, TableLayout.BoardArea.Width - 200, 0),
            EmitSeconds = 1.4f,
            LifeSeconds = 1.4f,
            Velocity = new(0, -160),
            Spread = new(60, 100),
            Gravity = 480,
            Spin = 300,
        }));

    Animator AddBalanceGlow()
    {
        var well = table.Parts.balanceTxt.Node.Parent!;
        var glow = well.AddChild("Glow", Area.Centred(well.Size.X, well.Size.Y));
        glow.Add(new Box(Palette.Gold.WithAlpha(70)) { Radius = 14, EdgeColor = Palette.Gold, EdgeWidth = 5 });
        glow.Alpha = 0;
        // The animation's name has to equal the one that Presentation plays, hence nameof on both
        // sides. Multiplying t by 3 and keeping the fraction restarts the swell three times, about
        // 0.8 seconds each.
        var threePulses = new Animation(nameof(Presentation.balanceAnim), 2.4, t => glow.Alpha = Animation.Swell(t * 3 % 1));
        return glow.Add(new Animator(threePulses));
    }

    /// <summary>
    /// Returns the node it was given, so that children can be added in the same expression.
    /// </summary>
    static Node Clipping(Node node)
    {
        node.ClipsChildren = true;
        return node;
    }
}
