/*
 * Checks how a Stage treats its tree of nodes: the order of lifecycle calls, changes of scene and
 * parent, the containment of failures, and sounds tied to a node. Most of it is observed through
 * Probe components, which write each callback to a list. In the lifecycle test Expect compares
 * that list and then empties it, so each call covers what happened since the one before.
 */
namespace Quorvia.Engine.Tests;

public class SceneTests : StageTest
{
    readonly List<string> heard = [];

    [Fact]
    public void The_lifecycle_runs_in_its_documented_order()
    {
        var scene = new Node("a");
        scene.Add(new Probe(heard));
        // A component on a hidden node is created with the scene but is neither enabled nor
        // started until the node is shown.
        var hidden = scene.AddChild("b").Hidden().Add(new Probe(heard));

        Stage.ShowScene(scene);
        Expect("a created", "b created", "a enabled");
        Step(Stage.FixedStepSeconds);
        Expect("a started", "a fixed", "a frame");
        hidden.Node.Shown = true;
        // A step of no time still starts "b" and gives both a frame, but runs no fixed step.
        Step(0);
        Expect("b enabled", "b started", "a frame", "b frame");
        scene.Shown = false;
        Step();
        Expect("a disabled", "b disabled");
        scene.Shown = true;
        // Quitting tells the components but does not disable them; that comes with Destroy, each
        // node's "disabled" before its "destroyed".
        Stage.Quit();
        Expect("a enabled", "b enabled", "a quit", "b quit");
        scene.Destroy();
        Expect("a disabled", "a destroyed", "b disabled", "b destroyed");
    }

    [Fact]
    public void Nothing_is_enabled_while_something_that_joined_with_it_is_still_being_created()
    {
        var scene = new Node("a");
        var child = scene.AddChild("b").Hidden();
        // Shows "b" from within the creation of "a", when nothing may be enabled yet.
        scene.Add(new Probe(heard) { Creating = () => child.Shown = true });
        child.Add(new Probe(heard));
        scene.AddChild("c").Add(new Probe(heard));

        Stage.ShowScene(scene);

        Assert.All(heard[..3], line => Assert.EndsWith("created", line));
        // Sorted, because the test does not fix the order in which the three are enabled.
        Assert.Equal(["a enabled", "b enabled", "c enabled"], heard[3..].Order());
    }

    [Fact]
    public void A_kept_node_survives_the_change_of_scene()
    {
        var first = new Node("first");
        var (kept, lost) = (first.AddChild("kept"), first.AddChild("lost"));
        Stage.ShowScene(first);
        Stage.KeepAcrossScenes(kept);

        var loading = Stage.LoadScene(() => new Node("second"));
        Step();
        // The first step makes the new scene ready while the old one is still visible; the second
        // step swaps them.
        Assert.Equal((SceneLoading.Ready, true), (loading.Progress, lost.IsVisible));
        Step();

        Assert.Equal(["Stage", "kept", "second"], Root.Subtree().Select(node => node.Name).Order(StringComparer.Ordinal));
        Assert.True(kept.IsVisible);
        Assert.Null(lost.Stage);
    }

    [Fact]
    public void A_node_can_change_parent_and_keep_its_place_on_screen()
    {
        // The parents differ in position, rotation and scale, so all three must be converted.
        var (from, to) = (Root.AddChild("from", new(100, 50, 0, 0)), Root.AddChild("to", new(-300, 20, 0, 0)));
        (from.Rotation, from.Scale, to.Rotation, to.Scale) = (30, 2, -75, 0.5f);
        var node = from.AddChild("node", new(40, -10, 20, 20));
        // A corner is compared, not the origin, since the origin would not reveal a wrong rotation
        // or scale.
        var corner = Vector2.Transform(new(10, 10), node.ToWorld);

        node.SetParent(to, keepPlace: true);

        Assert.InRange(Vector2.Distance(corner, Vector2.Transform(new(10, 10), node.ToWorld)), 0, 0.01f);
    }

    [Fact]
    public void A_failure_ends_only_the_handler_routine_or_callback_that_had_it()
    {
        // Five things fail in one frame: the frame callback, a click handler, a routine, a delayed
        // call and a tween's callback. Three neighbours must still run: the second click handler,
        // the second Then and the delayed call of "sound".
        var (failing, sound) = (AddProbe(), AddProbe("sound"));
        var button = Root.AddChild("button", Area.Square(100)).Add(new Button());
        var survivors = 0;
        failing.EachFrame = Fail;
        button.Clicked += Fail;
        button.Clicked += () => survivors++;
        var routine = failing.StartRoutine(FailLater());
        failing.After(0, Fail);
        failing.Node.FadeTo(0, 0).Then(Fail).Then(() => survivors++);
        sound.After(0, () => survivors++);

        Send(Click(0, 0));

        ClaimErrors(5);
        Assert.Equal((3, false), (survivors, routine.IsRunning));
        Assert.Contains("sound frame", sound.Heard);

        static void Fail() => throw new InvalidOperationException();

        static Routine FailLater()
        {
            // Waits first, so the failure comes when the routine is resumed and not when it is
            // started.
            yield return Wait.Frame;
            Fail();
        }
    }

    [Fact]
    public void A_source_mutes_and_stops_its_sounds_and_falls_silent_when_hidden()
    {
        var source = Root.AddChild("sound").Add(new AudioSource { Loops = true });
        var clip = new Clip("tick", () => []);

        source.Play(clip);
        source.Play(clip);
        source.Muted = true;
        // The second Play ended the first sound, and muting reached only the one still playing.
        Assert.Equal([(true, false), (false, true)], Host.Played.Select(played => (played.Ended, played.Muted)));

        source.Node.Shown = false;
        // A hidden source starts nothing, so the list still holds two sounds, both ended.
        source.PlayOneShot(clip);
        Assert.Equal([true, true], Host.Played.Select(played => played.Ended));
    }

    void Expect(params string[] lines)
    {
        Assert.Equal(lines, heard);
        heard.Clear();
    }
}
