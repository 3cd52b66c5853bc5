/*
 * Pins down the life cycle of nodes and their components: creation, enabling, start, suspension,
 * reparenting, destruction and scene changes. Several tests put Probe components that share one
 * log list on App.Stage, advance frames with Step and compare the order of the entries. Taken
 * empties that list between phases, so an assertion sees only what came after the previous one.
 * Hooks instead runs a delegate from inside OnDisable, to interfere with a teardown while it is
 * under way.
 */
namespace MokuWorks.Tests;

public sealed class NodeTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> log = [];

    [Fact]
    public void A_subtree_is_created_whole_then_enabled_and_hidden_parts_wait()
    {
        var hidden = new Probe("c", log).Hidden();
        var root = new Probe("a", log).Holding(new Probe("b", log), hidden);
        Assert.Empty(log);

        App.Stage.Add(root);
        // Creation covers the whole active subtree before the first enable, and the hidden node
        // has no entry at all, not even a create.
        Assert.Equal(["create a", "create b", "enable a", "enable b"], Taken());
        // Two frames bring one start but two updates for each probe, so waiting for its start
        // costs a probe no update.
        Step(2);
        Assert.Equal(["start a", "start b"], Taken());
        Assert.Equal(2, root.Updates);

        // Activation creates and enables within the assignment, with no Step in between; the start
        // is still to come.
        hidden.Active = true;
        Assert.Equal(["create c", "enable c"], Taken());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame()
    {
        var child = new Probe("b", log);
        var root = App.Stage.Add(new Probe("a", log).Holding(child));
        Step();
        log.Clear();

        root.Node.Destroy();
        // Destroy only books the removal. The next step then disables the whole subtree before it
        // destroys any of it, parents first.
        Assert.True(child.Exists());
        Step();
        Assert.Equal(["disable a", "disable b", "destroy a", "destroy b"], log);
        Assert.False(child.Exists());
        Assert.Empty(App.Stage.Roots);
    }

    [Fact]
    public void Deactivating_ends_routines_for_good_but_not_tweens()
    {
        var probe = App.Stage.Add(new Probe("a", log));
        var fired = false;
        probe.After(0.1f, () => fired = true);
        probe.MoveXTo(3, 0.1f);

        probe.Active = false;
        // The wait of 0.1 seconds is six frames, so three inactive ones fall in the middle of it.
        // The 20 active frames that follow would be ample to fire a routine that had merely
        // paused.
        Step(3);
        probe.Active = true;
        Step(20);
        Assert.False(fired);
        Assert.Equal(3, probe.Node.X);
    }

    [Fact]
    public void Suspending_holds_steps_routines_tweens_and_starts_without_any_hook()
    {
        var probe = new Probe("a", log);
        var line = App.Stage.Add(new Node("line", probe));
        var fired = false;
        probe.After(0.1f, () => fired = true);
        probe.MoveXTo(3, 0.1f);
        log.Clear();

        line.Suspended = true;
        line.Add(new Probe("b", log));
        Step(30);
        // A node added under a suspended parent is still created and enabled at once; only its
        // start is held back.
        Assert.Equal(["create b", "enable b"], Taken());
        // ActiveInHierarchy stays true, since suspending is not deactivating, and so no disable
        // entry appears in the log either.
        Assert.Equal((false, 0f, 0, true), (fired, probe.Node.X, probe.Updates, probe.Node.ActiveInHierarchy));

        line.Suspended = false;
        // Six frames are exactly 0.1 seconds. Routine and tween both end on the sixth, which shows
        // that the 30 suspended frames used up none of their time.
        Step(6);
        Assert.Equal(["start a", "start b"], log);
        Assert.Equal((true, 3f, 6), (fired, probe.Node.X, probe.Updates));
    }

    [Fact]
    public void A_start_held_by_a_suspension_follows_its_node_out_and_a_destroyed_one_never_comes()
    {
        var line = App.Stage.Add(new Node { Suspended = true });
        var (moved, doomed) = (new Probe("moved", log), new Probe("doomed", log));
        line.Add(moved.Node);
        line.Add(doomed.Node);
        Step(2);
        log.Clear();

        moved.Node.SetParent(null);
        doomed.Node.Destroy();
        // The line is still suspended in this step, so the start of the moved node comes from its
        // having left. The doomed node gets its disable and destroy but no start, even after the
        // line resumes.
        Step();
        line.Suspended = false;
        Step();
        Assert.Equal(["start moved", "disable doomed", "destroy doomed"], log);
        Assert.Equal(2, moved.Updates);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_between_units_and_pixels()
    {
        var panel = new Node().At(100, 200).Scaled(2);
        App.Stage.Add(Canvas.OnScreen("ui", 0, panel));
        var icon = App.Stage.Add(new Node().At(2, 1));

        icon.SetParent(panel);
        Assert.Equal(0, icon.Position.DistanceTo(new Vector2(2, 1)), 4);
        // Local (50, -50) in a panel at (100, 200) scaled by 2 is the pixel (100 + 2 * 50, 200 - 2
        // * 50) = (200, 100), which is (2, 1) in units of 100 pixels.
        Assert.Equal(0, icon.LocalPosition.DistanceTo(new Vector2(50, -50)), 3);
    }

    [Fact]
    public void An_exception_is_logged_with_its_stack_and_play_goes_on()
    {
        var probe = App.Stage.Add(new Probe("a", log));
        probe.NextFrame(() => throw new InvalidOperationException("routine"));
        probe.Delay(0).Then(() => throw new InvalidOperationException("tween"));
        Step(3);

        Assert.Equal(3, probe.Updates);
        // The stack of each lambda names the enclosing test method, so finding that name in two
        // errors shows that the stack was logged and not just the message.
        Assert.Equal(2, Errors.Count(error => error.Contains(nameof(An_exception_is_logged_with_its_stack_and_play_goes_on))));
        Errors.Clear();
    }

    [Fact]
    public void A_held_scene_load_waits_and_then_replaces_all_that_is_not_persistent()
    {
        var old = App.Stage.Add(new Node());
        var kept = App.Stage.Add(new Node { Persistent = true });
        var load = App.Scenes.Load(BareScene.Name, hold: true);
        Step(10);
        // A held load stops at 0.9 and leaves the old nodes alone for as long as AllowActivation
        // is false.
        Assert.Equal((0.9f, true), (load.Progress, old.Exists()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, true), (load.IsDone, old.Exists(), kept.Exists()));
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void Hooks_cannot_revive_a_node_that_is_being_destroyed_but_may_save_a_child()
    {
        var (probe, saved) = (new Probe("a", log), new Probe("b", log));
        var stubborn = new Hooks();
        App.Stage.Add(stubborn.Holding(probe, saved));
        // OnDisable runs inside DestroyNow, so this tries to reactivate the node halfway through
        // its own destruction.
        stubborn.Disabled = () => stubborn.Active = true;
        probe.Destroyed += () => saved.Node.SetParent(null);

        stubborn.Node.DestroyNow();
        Step(2);
        Assert.Equal((false, 0), (probe.IsLive, probe.Updates));
        Assert.Equal((true, 2), (saved.Exists(), saved.Updates));

        // A late callback may still clear a list that has gone.
        stubborn.Node.Clear();
    }

    [Fact]
    public void What_the_old_scene_creates_as_it_ends_does_not_reach_the_new_one()
    {
        var leftover = new Node();
        // The handler fires while LoadNow tears down the old scene, so the leftover joins the
        // stage in mid-teardown and has to go with the rest.
        App.Stage.Add(new Hooks { Disabled = () => App.Stage.Add(leftover) });
        App.Scenes.LoadNow(BareScene.Name);
        Assert.True(leftover.IsDestroyed);
    }

    List<string> Taken()
    {
        // The copy must come before the clear, because handing out log itself would return a list
        // that is emptied at once.
        List<string> taken = [.. log];
        log.Clear();
        return taken;
    }

    sealed class Hooks : Component
    {
        public Action? Disabled { get; set; }

        protected override void OnDisable() => Disabled?.Invoke();
    }
}
