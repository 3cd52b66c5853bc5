/*
 * Runs a graph of states whose edges are held per source state, plus one list of edges that apply
 * in any state. Adding an edge registers both its states and its condition, and registration calls
 * Init once for each. SetDefaultState must be called to start the machine, since updates do
 * nothing while there is no current state; OnUpdate then uses the same method for each transition.
 */
namespace MokuWorks.Framework;

/// <summary>Each frame fires at most one transition, those from any state first, and then lets the current state work.</summary>
public sealed class StateMachine : Component
{
    readonly Dictionary<IState, List<TransitionItem>> transDic = [];
    readonly List<TransitionItem> _anyStateTransitionItems = [];
    readonly HashSet<ICondition> stateConditionAwakedList = [];

    public IState? CurrentState { get; private set; }

    public void AddTransitionItem(IState fromState, IState toState, ICondition condition)
    {
        AwakeState(fromState);
        Add(transDic[fromState], toState, condition);
    }

    public void AddAnyTransitionItem(IState toState, ICondition condition) => Add(_anyStateTransitionItems, toState, condition);

    /// <summary>Enters a state without leaving any.</summary>
    public void SetDefaultState(IState state)
    {
        // Registering first guarantees that the state has a list in transDic, even an empty one,
        // for the lookups here and in OnUpdate.
        AwakeState(state);
        CurrentState = state;
        state.OnStateEnter();
        // Conditions of any-state edges are re-entered at every state change too, so a timer that
        // resets in OnStateEnter starts over each time.
        _anyStateTransitionItems.ForEach(static item => item.Condition.OnStateEnter());
        transDic[state].ForEach(static item => item.Condition.OnStateEnter());
    }

    public void AwakeState(IState state)
    {
        if (transDic.TryAdd(state, []))
            state.Init(this);
    }

    public void AwakeStateCondition(ICondition condition)
    {
        if (stateConditionAwakedList.Add(condition))
            condition.Init(this);
    }

    protected override void OnUpdate()
    {
        if (CurrentState is null)
            return;
        // The search stops at the first true condition, in the order of adding. Later conditions
        // are not asked in that frame, so a timer advanced in Statement stands still for it.
        if ((FirstDue(_anyStateTransitionItems) ?? FirstDue(transDic[CurrentState])) is { } next)
        {
            CurrentState.OnStateExit();
            SetDefaultState(next);
        }
        // After a transition this is already the new state, which gets its first update in the
        // frame it was entered.
        CurrentState.OnUpdate();
    }

    static IState? FirstDue(List<TransitionItem> items) => items.Find(static item => item.Condition.Statement())?.ToState;

    void Add(List<TransitionItem> items, IState toState, ICondition condition)
    {
        items.Add(new TransitionItem(toState, condition));
        AwakeState(toState);
        AwakeStateCondition(condition);
    }

    sealed record TransitionItem(IState ToState, ICondition Condition);
}
