namespace MokuWorks.Framework;

/// <summary>A component of the game. What it listens to, it hears until its node is destroyed, also while it is hidden.</summary>
public abstract class Behaviour : Component
{
    protected void Listen(MsgType type, Action listener)
    {
        MsgCenter.Instance.Register(type, listener);
        Destroyed += () => MsgCenter.Instance.Remove(type, listener);
    }

    protected void Listen<T>(MsgType type, Action<T> listener)
    {
        MsgCenter.Instance.Register(type, listener);
        Destroyed += () => MsgCenter.Instance.Remove(type, listener);
    }
}
