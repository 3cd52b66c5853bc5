namespace MokuWorks.Framework;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
public abstract class IState
{
    /// <summary>Runs once, when the state is first registered.</summary>
    public virtual void Init(StateMachine stateMachine) { }

    public virtual void OnUpdate() { }

    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }
}
