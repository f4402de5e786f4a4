/*
 * Measures the wheel as it is laid out on the stage: text styles, fades and scales over time, and
 * distances between nodes. The tests play a draw up to the moment of interest and then read the
 * nodes. Comparisons between nodes are made in world space through WorldRadius and Corners,
 * because sizes and radii are given in each node's own units.
 */
namespace Quorvia.Client.Tests.Games;

/// <summary>What the player sees of the wheel: its labels as they pass upside down, its hub, and the timer beside it.</summary>
public class WheelLookTests
{
    /// <summary>The dark middle of the hub's picture, in the hub's units.</summary>
    const float GlassRadius = 100;

    public static TheoryData<string> AllRooms => EveryRoomTests.AllRooms;

    public static TheoryData<string> HubRooms => [.. HubRoomNames];

    /// <summary>Roulette shows its multiplier on a reel, and QZ2 has no power spins.</summary>
    static IEnumerable<string> HubRoomNames =>
        GameCatalog.All.Select(game => game.Room).Where(room => room is not ("RT1" or "QZ2"));

    [Theory, MemberData(nameof(AllRooms))]
    public void Only_the_labels_that_read_as_others_upside_down_are_underlined(string room)
    {
        using var table = Table.Join(room);

        var labels = table.Stage.Root.FindAll<Disc>().SelectMany(disc => disc.Content.Subtree())
            .Select(node => node.Get<Text>()).OfType<Text>().ToList();

        // Guards the next check, which would pass on an empty list.
        Assert.NotEmpty(labels);
        // The whole label is compared, so a longer one such as "16" must not be underlined.
        Assert.All(labels, label => Assert.Equal(label.Value is "6" or "9", label.Style.Underlined));
    }

    /// <summary>A reset before the centre's power animation has ended, and one after it, while the rings still turn.</summary>
    public static IEnumerable<object[]> HubRoomsAndResetTimes =>
        from room in HubRoomNames
        from seconds in new[] { 0.5, 4 }
        select new object[] { room, seconds };

    [Theory, MemberData(nameof(HubRoomsAndResetTimes))]
    public void After_a_power_spin_that_runs_into_the_next_round_the_result_and_the_multiplier_take_turns(
        string room, double resetAfter)
    {
        using var table = Table.Join(room);
        var game = (WheelGame)table.Game;
        table.Server.Draw(table.Guide.Winning, multiplier: 3);
        table.RunUntil(() => game.gameState == GameState.SPINNING);
        table.Run(resetAfter);
        table.Control.EndPhase(room);
        // Sampling starts only when the wheel has gone quiet, which here happens after the phase
        // has been ended under it.
        table.RunUntil(() => !game.audio.wheelSpinSound.IsPlaying);

        var (multiplier, result) = (game.wheelController.Hub.bonusValueImg.Node, game.wheelController.Hub.resultObj);
        var looks = new List<(float Alpha, float Scale)>();
        // Sixty steps of 0.05 seconds watch 3 seconds, in which each of the two must go through
        // both extremes.
        for (var frame = 0; frame < 60; frame++)
        {
            table.Run(0.05);
            // Both nodes stay shown and centred throughout, so the turns are taken by the
            // multiplier's alpha and the result's scale alone.
            Assert.Equal((true, true, Vector2.Zero, Vector2.Zero), (multiplier.Shown, result.Shown, multiplier.Position, result.Position));
            looks.Add((multiplier.Alpha, result.Scale));
        }

        Assert.True(looks.Max(look => look.Alpha) > 0.9 && looks.Min(look => look.Alpha) < 0.1, "The multiplier does not fade in and out.");
        Assert.True(looks.Max(look => look.Scale) > 0.9 && looks.Min(look => look.Scale) < 0.1, "The result does not shrink and grow.");
    }

    [Theory, MemberData(nameof(HubRooms))]
    public void The_hub_shows_the_result_over_the_multiplier_each_whole_and_apart(string room)
    {
        using var table = Table.Join(room);
        table.Server.Draw(table.Guide.Winning, multiplier: 3);
        table.Server.ShowResult();

        var hub = ((WheelGame)table.Game).wheelController.Hub;
        var multiplier = hub.bonusValueImg.Node;
        // Keeps just the nodes that draw something. Empty texts and bare containers have corners
        // too, and would fail the checks without being seen.
        var result = hub.resultObj.Subtree().Where(node => node.IsVisible && Shows(node)).ToList();
        Assert.True(multiplier.IsVisible);
        Assert.NotEmpty(result);

        var (centre, glass) = (hub.resultObj.Parent!.WorldPosition, WorldRadius(hub.resultObj.Parent!, GlassRadius));
        // Y grows upwards, so the multiplier's highest corner is the line that each part of the
        // result must stay above.
        var beneath = Corners(multiplier).Max(corner => corner.Y);
        Assert.All(result, node => Assert.True(Corners(node).Min(corner => corner.Y) > beneath, $"{node} reaches the multiplier"));
        // Only pictures are held to the glass. Text nodes are left out here, though the check
        // above covers them.
        Assert.All(
            [multiplier, .. result.Where(node => node.Get<Image>() is not null)],
            node => Assert.All(Corners(node), corner => Assert.True(Vector2.Distance(corner, centre) < glass, $"{node} leaves the glass")));
    }

    [Theory, MemberData(nameof(AllRooms))]
    public void The_timer_stands_clear_of_the_wheel(string room)
    {
        using var table = Table.Join(room);
        table.Server.Draw(table.Guide.Winning);

        var (timer, wheel) = (table.Find("Timer"), table.Find("Wheel"));

        // The space between two circles is the distance of their centres less both radii, with
        // half the width taken as radius. Centres 500 apart with radii of 100 and 350 leave 50,
        // and a negative gap is an overlap.
        var gap = Vector2.Distance(timer.WorldPosition, wheel.WorldPosition)
            - WorldRadius(timer, timer.Size.X / 2) - WorldRadius(wheel, wheel.Size.X / 2);
        Assert.True(gap > 0, $"The timer reaches {-gap} into the wheel.");
    }

    static bool Shows(Node node) => node.Get<Text>() is { Value.Length: > 0 } || node.Get<Image>() is { Sprite: not null };

    /// <summary>
    /// Turns a length in the node's units into world units. TransformNormal ignores the node's
    /// position, so only scale and rotation act, and rotation does not alter the length.
    /// </summary>
    static float WorldRadius(Node node, float radius) => Vector2.TransformNormal(new(radius, 0), node.ToWorld).Length();

    /// <summary>
    /// Gives the node's four corners in world space, taking its origin as its centre: a size of 40
    /// by 20 gives (±20, ±10) before the transform.
    /// </summary>
    static Vector2[] Corners(Node node)
    {
        var half = node.Size / 2;
        Vector2[] sides = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
        return [.. sides.Select(side => Vector2.Transform(side * half, node.ToWorld))];
    }
}
