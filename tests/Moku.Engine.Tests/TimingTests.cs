/*
 * Checks waits, tweens, routines and the time scale to the exact frame. A step is a sixtieth of a
 * second, so 0.1 seconds are six frames. Each test starts its work between steps, plays a set
 * number of frames and compares values, frame numbers or the order of log entries.
 */
namespace MokuWorks.Tests;

public sealed class TimingTests : EngineTest
{
    /// <summary>
    /// A time of 0 still takes one frame instead of finishing within the call. The 1800 frames of
    /// the longest case would reveal any drift from adding up fractions of a second.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.7f, 42)]
    [InlineData(30f, 1800)]
    public void Waits_and_tweens_take_exactly_their_frames(float seconds, int frames)
    {
        var (waited, tweened) = (0L, 0L);
        Scheduler.After(seconds, () => waited = Time.Frame);
        App.Stage.Add(new Node()).FadeTo(0, seconds).Then(() => tweened = Time.Frame);
        // The two spare frames let a late finish show up as a wrong frame number and not just as
        // 0.
        Step(frames + 2);
        Assert.Equal((frames, frames), (waited, tweened));
    }

    [Fact]
    public void Time_scale_0_stops_game_time_but_not_frames_real_waits_or_awaits()
    {
        var log = new List<string>();
        var rig = App.Stage.Add(new Rig("Rigs/Worker"));
        rig.EventFired += log.Add;
        rig.Play("make", loop: true);
        var frames = App.Stage.Add(new Probe("frames", []));
        frames.MoveXTo(1, 0.05f);
        Time.Scale = 0;
        Scheduler.After(0.05f, () => log.Add("game"));
        Scheduler.AfterReal(0.05f, () => log.Add("real"));
        Await().Forget();
        // Sixty frames are far more than the three that 0.05 seconds take, so "game" or a rig
        // event would have been logged if game time still ran.
        Step(60);
        Assert.Equal(["await", "real"], log);
        Assert.Equal((0f, 60), (frames.Node.X, frames.Updates));

        async Task Await()
        {
            await Task.Yield();
            log.Add("await");
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_within_the_call_and_on_an_inactive_node_never_runs()
    {
        var log = new List<string>();
        var (probe, hidden) = (App.Stage.Add(new Probe("a", [])), App.Stage.Add(new Probe("b", []).Hidden()));
        probe.StartRoutine(Steps("a"));
        // The routine is dropped, not kept for later: activating the node below brings no "b
        // begins".
        hidden.StartRoutine(Steps("b"));
        Assert.Equal(["a begins"], log);
        Step();
        hidden.Active = true;
        Step();
        Assert.Equal(["a begins", "a goes on"], log);

        IEnumerable<Wait> Steps(string name)
        {
            log.Add($"{name} begins");
            yield return Wait.Frame;
            log.Add($"{name} goes on");
        }
    }

    [Fact]
    public void A_tween_ends_on_its_target_and_one_that_is_stopped_replaced_or_orphaned_never_completes()
    {
        var (node, doomed) = (App.Stage.Add(new Node()), App.Stage.Add(new Node()));
        var completed = new List<string>();
        node.MoveTo(new Vector2(9, 9), 0.5f).Then(() => completed.Add("replaced"));
        node.ScaleTo(2, 0.5f).Then(() => completed.Add("other property"));
        // Five frames into tweens of 30, none has ended. Stop, the destroyed node and the second
        // MoveTo each cut one off, and only the scale is left to complete.
        node.FadeTo(0, 0.5f).Then(() => completed.Add("stopped")).Stop();
        doomed.MoveXTo(1, 0.5f).Then(() => completed.Add("orphaned"));
        Step(5);

        doomed.Destroy();
        // OutBack overshoots its target on the way, so the exact comparison at the end shows that
        // the tween finishes on the target itself.
        node.MoveTo(new Vector2(0.3f, -0.7f), 0.1f).Eased(Ease.OutBack);
        Step(60);
        Assert.Equal(["other property"], completed);
        Assert.Equal(new Vector2(0.3f, -0.7f), node.Position);
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_path_passes_through_its_points()
    {
        var node = App.Stage.Add(new Node());
        node.RotateTo(720, 0.5f).Yoyo(2);
        // The path from (0, 0) over (1, 1) to (2, 0) has two legs of equal length, so at linear
        // speed the middle point is reached after half the time, 30 frames.
        node.MoveAlong([new Vector2(1, 1), new Vector2(2, 0)], 1).Eased(Ease.Linear);
        Step(30);
        Assert.Equal(720, node.Rotation, 1);
        Assert.Equal(0, node.Position.DistanceTo(new Vector2(1, 1)), 3);
        Step(30);
        Assert.Equal((0, new Vector2(2, 0)), (node.Rotation, node.Position));
    }

    [Fact]
    public void A_replaced_tween_takes_no_further_step_even_its_last()
    {
        var node = App.Stage.Add(new Node());
        var completed = false;
        node.MoveXTo(100, 0.1f).Then(() => completed = true);
        // Five of the six frames are played, so the next step would have been the last of the old
        // tween, taking x to 100. The new one covers 6 in six frames and stands at 1 after its
        // first.
        Step(5);

        node.At(0, 0).MoveXTo(6, 0.1f).Eased(Ease.Linear);
        Step();
        Assert.False(completed);
        Assert.Equal(1, node.X, 3);
    }

    [Fact]
    public void A_delayed_tween_takes_over_when_it_begins_but_never_from_a_newer_one()
    {
        var node = App.Stage.Add(new Node());
        node.MoveXTo(6, 0.1f);
        node.MoveXTo(9, 0.1f).Delayed(0.2f);
        node.MoveYTo(9, 0.1f).Delayed(0.2f);
        node.MoveYTo(3, 0.1f);
        // After eight frames the first x tween has ended at 6 and the delayed one, due after
        // twelve, has not begun. On y the delayed tween is older than the one to 3, so it gives
        // way when its time comes and y stays at 3.
        Step(8);
        Assert.Equal(new Vector2(6, 3), node.Position);
        Step(30);
        Assert.Equal(new Vector2(9, 3), node.Position);
    }
}
