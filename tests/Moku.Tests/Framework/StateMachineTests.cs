/*
 * Records every call that a state machine makes on its states and conditions, and compares the
 * exact order frame by frame. The fake states and conditions write to one shared log, which Played
 * empties after reading, so each expected string covers just the calls since the previous one.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class StateMachineTests : BareGameTest
{
    readonly List<string> log = [];

    [Fact]
    public void One_transition_fires_a_frame_and_those_from_any_state_come_first()
    {
        var machine = App.Stage.Add(new StateMachine());
        var (walk, rest, flee) = (new State("walk", log), new State("rest", log), new State("flee", log));
        var (tired, scared) = (new Condition("tired", log) { Holds = true }, new Condition("scared", log));
        machine.AddTransitionItem(walk, rest, tired);
        machine.AddTransitionItem(rest, walk, tired);
        machine.AddAnyTransitionItem(flee, scared);
        // Walk and rest appear in two transitions each but are initialised once.
        Assert.Equal("init walk, init rest, init flee", Played(1));

        machine.SetDefaultState(walk);
        // Entering happens within SetDefaultState, without a frame. The conditions that could lead
        // out of the new state are reset, those from any state first.
        Assert.Equal("enter walk, reset scared, reset tired", Played(0));
        // Tired still holds and would lead straight back to walk, but one transition a frame is
        // the limit. The new state is updated in the same frame.
        Assert.Equal("ask scared, ask tired, exit walk, enter rest, reset scared, reset tired, update rest", Played(1));

        scared.Holds = true;
        // Scared fires first, so tired is not even asked.
        Assert.Equal("ask scared, exit rest, enter flee, reset scared, update flee", Played(1));
        // A transition from any state also applies to its own target, so flee is left and entered
        // again while scared holds.
        Assert.Equal("ask scared, exit flee, enter flee, reset scared, update flee", Played(1));
    }

    string Played(int frames)
    {
        Step(frames);
        var calls = string.Join(", ", log);
        log.Clear();
        return calls;
    }

    sealed class State(string name, List<string> log) : IState
    {
        public override void Init(StateMachine stateMachine) => log.Add($"init {name}");

        public override void OnStateEnter() => log.Add($"enter {name}");

        public override void OnUpdate() => log.Add($"update {name}");

        public override void OnStateExit() => log.Add($"exit {name}");
    }

    sealed class Condition(string name, List<string> log) : ICondition
    {
        public bool Holds { get; set; }

        public override void OnStateEnter() => log.Add($"reset {name}");

        public override bool Statement()
        {
            log.Add($"ask {name}");
            return Holds;
        }
    }
}
