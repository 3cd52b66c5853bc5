namespace MokuWorks.Framework;

/// <summary>Decides when a transition of a <see cref="StateMachine"/> fires.</summary>
public abstract class ICondition
{
    /// <summary>Runs once, when the condition is first registered.</summary>
    public virtual void Init(StateMachine stateMachine) { }

    /// <summary>Runs whenever the machine enters a state from which this condition is tested.</summary>
    public virtual void OnStateEnter() { }

    /// <summary>Asked at most once a frame, so it may advance a timer.</summary>
    public abstract bool Statement();
}
