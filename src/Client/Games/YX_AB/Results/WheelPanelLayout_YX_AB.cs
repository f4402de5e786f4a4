/*
 * Fills the sliding panel with the two-ring wheel, its hub, the digit tiles and the win effects,
 * and returns the controller that runs them. Fill adds nodes in drawing order, so the result frame
 * and the fire precede the hub. Parts added to the wheel's node share its position and its scale
 * of 0.88, while the tiles and confetti are placed in the panel's own units.
 */
namespace Quorvia.Client.Games.YX_AB;

/// <summary>The panel that brings the wheel in. It leaves the board uncovered, since the wins are written on the seats.</summary>
sealed class WheelPanelLayout_YX_AB(TableLayout table, Template_YX_AB template)
{
    /// <summary>
    /// The outer ring ends and the inner ring begins at this radius, so the two leave no gap.
    /// </summary>
    const float RingsMeet = 220;
    const int ChasingLamps = 24;
    const int ChaseFrames = 3;

    Package Art => table.Art;

    public WheelController_YX_AB Fill(Node panel)
    {
        // It lies over the welcome card, which need not be painted while the wheel is in.
        panel.AddPanel(Art, Layout_YX_AB.Side, "board").Get<Image>()!.SolidWithin = 10;
        var wheel = new WheelLayout(table, panel);
        (wheel.Node.Position, wheel.Node.Scale) = (new(574, 2), 0.88f);
        // Outer first: the controller passes on the ring's index, and Highlight_YX_AB treats index
        // 1 as the inner ring.
        Wheel[] rings =
        [
            wheel.AddRing(new Wheel_YX_AB { table = template.outerWheel }, WheelLayout.OuterRadius, RingsMeet),
            wheel.AddRing(new Wheel_YX_AB { table = template.innerWheel }, RingsMeet, WheelLayout.HubRadius),
        ];
        var frame = wheel.AddResultFrame(WheelLayout.OuterRadius, WheelLayout.HubRadius, width: 84);
        var fire = AddFire(wheel.Node);
        var hub = wheel.AddHub(new WheelCentre_YX_AB(), "2xAnim", "WinAnim", new(new(0, 23), 1, new(0, -44)));

        return panel.Add(new WheelController_YX_AB(rings, hub)
        {
            bonusType = table.Template.bonusType,
            resultTxt = hub.resultObj.AddText(Palette.Title(76), new(0, 8, 160, 90)),
            highlight = new(
                panel.AddDigitTile(new(293, -286, 102, 92), template.BaharColor, "BAHAR"),
                panel.AddDigitTile(new(879, -286, 102, 92), template.AndarColor, "ANDAR"),
                frame),
            firePS = fire,
            wheelFrameAnim = AddChasingLamps(wheel.Node),
            winConfed = AddConfetti(panel),
        });
    }

    /// <summary>Flames that leap out from behind the hub.</summary>
    ParticleEffect AddFire(Node wheel) =>
        wheel.AddChild("Fire", Area.Square(620)).Add(new ParticleEffect(new(Art.Sprite("flame"), new(64, 88), Count: 170)
        {
            Source = Area.Square(190),
            EmitSeconds = 2.2f,
            LifeSeconds = 0.8f,
            Spread = new(190, 170),
            Gravity = -110,
        }));

    Node AddChasingLamps(Node wheel)
    {
        var chase = wheel.AddChild("Win frame").Hidden();
        for (var lamp = 0; lamp < ChasingLamps; lamp++)
        {
            // Lamps stand 15 degrees apart, the first 7.5 degrees from the top. Sine gives x and
            // cosine y, so they run clockwise.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (lamp + 0.5f) / ChasingLamps);
            chase.AddImage(Art.Sprite("sparkle"), new(sin * WheelLayout.LampRadius, cos * WheelLayout.LampRadius, 76, 76));
        }

        return chase.Playing(new("Chase", 0.45, ShowFrame) { Loops = true }).Node;

        void ShowFrame(float t)
        {
            // Lights every third lamp, 8 of the 24. At t = 0.5 the frame is 1, so lamps 1, 4, 7
            // and so on show. The lamp count must stay a multiple of ChaseFrames for the pattern
            // to close, and the lamps must stay the first children of this node.
            for (var lamp = 0; lamp < ChasingLamps; lamp++)
                chase.Children[lamp].Alpha = lamp % ChaseFrames == (int)(t * ChaseFrames) ? 1 : 0;
        }
    }

    ParticleEffect AddConfetti(Node panel)
    {
        // A piece starts on the top edge and falls about 170 × 2.4 + 110 × 2.4² / 2 = 725 units
        // before its spread is counted, nearly the area's height of 726.
        var area = Layout_YX_AB.Side with { Height = Layout_YX_AB.Side.Height - 16 };
        return panel.AddChild("Confetti", area).Hidden().Add(new ParticleEffect(new(Art.Sprite("confetti"), new(18, 11), Count: 130)
        {
            Source = new(0, area.Height / 2, area.Width - 80, 0),
            EmitSeconds = 1.6f,
            LifeSeconds = 2.4f,
            Velocity = new(0, -170),
            Spread = new(50, 90),
            Gravity = 110,
            Spin = 420,
            Tints = template.confettiColors,
        }));
    }
}
