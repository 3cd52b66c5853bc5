/*
 * Checks the order in which a Rig reports events and completions, where its slots lie, and how
 * SkeletonAnimationController treats repeated requests. The constructor puts one rig on the stage
 * and writes its events and completions into heard, so a single list shows their order.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class RigTests : EngineTest
{
    readonly List<string> heard = [];
    readonly Rig rig;

    public RigTests()
    {
        rig = App.Stage.Add(new Rig("Rigs/Worker"));
        rig.EventFired += heard.Add;
        rig.Completed += name => heard.Add("end " + name);
    }

    [Fact]
    public void Events_fire_in_order_before_each_completion_even_when_one_step_spans_two_loops()
    {
        rig.Play("make", loop: true);
        // One Advance crosses two loop ends, so the five entries must come twice, not merged.
        rig.Advance(2 * rig.DurationOf("make"));
        string[] cycle = ["appear", "change", "do", "disappear", "end make"];
        Assert.Equal([.. cycle, .. cycle], heard);
    }

    [Fact]
    public void A_handler_may_start_another_animation_which_ends_the_old_one_silently()
    {
        // This handler runs after heard.Add, so "appear" is noted before "happy" replaces "make",
        // whose completion never comes.
        rig.EventFired += _ => rig.Play("happy");
        rig.Play("make");
        rig.Advance(10);
        rig.Advance(10);
        rig.Advance(10);
        Assert.Equal(["appear", "end happy"], heard);
    }

    [Fact]
    public void A_slot_follows_its_bone_and_the_node()
    {
        var before = rig.SlotPosition("pos2");
        // Mirrored in x and moved to (10, 5), a slot at (x, y) lands at (10 - x, 5 + y).
        rig.Scaled(-1, 1).At(10, 5);
        Assert.Equal(0, rig.SlotPosition("pos2").DistanceTo(new Vector2(10 - before.X, 5 + before.Y)), 4);
    }

    [Fact]
    public void The_wrapper_ignores_a_repeated_request_even_after_the_animation_ended()
    {
        var figure = App.Stage.Add(new SkeletonAnimationController("Rigs/Worker") { OnAnimationComplete = heard.Add });
        // The second Play adds nothing; PlayForce does, hence two completions from three calls.
        foreach (var play in new Action<string, bool, int>[] { figure.Play, figure.Play, figure.PlayForce })
        {
            play("happy", false, 0);
            Step(120);
        }
        Assert.Equal(["happy", "happy"], heard);
    }
}
