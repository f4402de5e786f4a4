/*
 * Checks everything on the stage that depends on time: routine waits, delayed calls, tweens and
 * animations. Time passes only through Step and Run, so each test picks its own frame rate. Most
 * tests count in the field `ticks`, which the routine made by Tick raises after each wait and
 * which some callbacks raise too.
 */
namespace Quorvia.Engine.Tests;

public class TimingTests : StageTest
{
    int ticks;

    [Theory]
    [InlineData(20), InlineData(60), InlineData(144), InlineData(59.94)]
    public void Ninety_waits_of_a_second_take_ninety_seconds(double fps)
    {
        AddProbe().StartRoutine(Tick(Wait.Seconds(1)));

        while (ticks < 90)
            Step(1 / fps);

        // If each wait began at the frame in which the last one ended, up to a frame would be lost
        // every time. The bound allows one late frame over all ninety.
        Assert.InRange(Stage.Time, 90 - 1e-6, 90 + 1 / fps);
    }

    [Fact]
    public void Game_time_keeps_pace_through_a_slow_frame_and_fixed_steps_do_not_pile_up()
    {
        var probe = AddProbe();
        probe.StartRoutine(Tick(Wait.Seconds(1)));

        // One frame of 7.5 s completes seven waits, but runs at most five fixed steps. The half
        // second left over counts towards the eighth wait.
        Step(7.5);
        Assert.Equal(7, ticks);
        Assert.InRange(probe.Heard.Count(line => line == "probe fixed"), 1, 5);
        Step(0.5);
        Assert.Equal(8, ticks);
    }

    [Fact]
    public void A_wait_of_no_time_lasts_a_frame()
    {
        AddProbe().StartRoutine(Tick(Wait.Seconds(0)));

        Run(1);

        // One tick for each of the 60 frames: a wait of zero still yields until the next.
        Assert.Equal(60, ticks);
    }

    [Theory]
    [InlineData("hidden"), InlineData("destroyed"), InlineData("stopped")]
    public void A_routine_and_the_one_it_waits_for_end_with_their_owner(string how)
    {
        var parent = Root.AddChild("parent");
        var owner = parent.AddChild("owner").Add(new Probe([]));
        // The outer routine waits for an inner one that would end only at 1000 ticks, so all ticks
        // counted here are the inner one's.
        owner.StartRoutine(Tick(Wait.For(Tick(Wait.FixedStep))));
        Run(1.01, fps: 100);

        Action end = how switch { "hidden" => () => parent.Shown = false, "destroyed" => parent.Destroy, _ => owner.StopRoutines };
        end();
        // Showing the parent again must not revive the routines, so the count stays where it was.
        parent.Shown = true;
        Run(1);

        Assert.Equal(50, ticks);
    }

    [Fact]
    public void Delayed_calls_outlast_hiding_but_not_cancelling_or_destruction()
    {
        var (hidden, destroyed) = (AddProbe(), AddProbe());
        List<string> calls = [];
        hidden.After(0.5, () => calls.Add("once"));
        hidden.After(0.5, () => calls.Add("cancelled")).Cancel();
        hidden.Every(1, () => calls.Add("again"));
        destroyed.After(0.5, () => calls.Add("destroyed"));

        // Calls at 0.5, 1 and 2 s arrive although the node is hidden. The second run of 2 s adds
        // nothing after CancelDelayedCalls.
        hidden.Node.Shown = false;
        destroyed.Node.Destroy();
        Run(2);
        hidden.CancelDelayedCalls();
        Run(2);

        Assert.Equal(["once", "again", "again"], calls);
    }

    [Fact]
    public void A_tween_lands_exactly_and_completes_once_unless_it_is_cancelled()
    {
        var (moved, cancelled) = (Root.AddChild("moved"), Root.AddChild("cancelled"));
        moved.MoveTo(new(100, -40), 1).Eased(Easing.OutQuad).Then(() => ticks++);
        cancelled.ScaleTo(3, 1).Then(() => ticks += 100);

        Step(0.5);
        cancelled.CancelTweens();
        // OutQuad at half time is 1 - 0.5² = 0.75, so the node is at three quarters of (100, -40).
        // The cancelled tween stays at scale 2, halfway from 1 to 3, and its callback never adds
        // 100.
        Assert.Equal(new(75, -30), moved.Position);
        Run(2);

        Assert.Equal((new Vector2(100, -40), 2f, 1, false), (moved.Position, cancelled.Scale, ticks, moved.IsTweening()));
    }

    [Fact]
    public void Endless_tweens_loop_swing_back_and_add_up_their_turnings()
    {
        var node = Root.AddChild("node");
        node.MoveTo(new(100, 0), 1).Looping();
        node.FadeTo(0, 1).BackAndForth();
        node.KeepTurning(90, 1);
        node.KeepTurning(-20, 2);

        // After 1.25 s the loop is a quarter into its second pass, and the fade is a quarter of
        // the way back up. The turnings add: 90 * 1.25 - 20 * 0.625 = 100.
        Run(1.25);

        Assert.Equal(25, node.X, 0.01);
        Assert.Equal(0.25, node.Alpha, 0.01);
        Assert.Equal(100, node.Rotation, 0.01);
    }

    [Fact]
    public void An_animation_ends_on_its_last_pose_with_one_event()
    {
        var node = Root.AddChild("node");
        var animator = node.Add(new Animator(new Animation("slide", 1, t => node.X = 10 * t) { OnEnd = () => ticks++ }));

        animator.Play("slide");
        // Runs two seconds past the end, so a repeated OnEnd would show in the count.
        Run(3, fps: 7);

        Assert.Equal((10f, 1, null), (node.X, ticks, animator.State));
    }

    /// <summary>
    /// Waits and counts by turns. The limit of 1000 ends the loop even if a wait takes no time at
    /// all.
    /// </summary>
    Routine Tick(Wait wait)
    {
        while (ticks < 1000)
        {
            yield return wait;
            ticks++;
        }
    }
}
