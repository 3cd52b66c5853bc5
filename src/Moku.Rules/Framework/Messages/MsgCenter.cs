namespace MokuWorks.Framework;

/// <summary>
/// The message bus. Listeners run at once, inside the sender, in the order they registered. The first listener of a kind fixes its payload
/// type; a send or registration of another type is dropped silently.
/// </summary>
public sealed class MsgCenter : Singleton<MsgCenter>
{
    // Delegates are immutable, so a send is not disturbed by listeners that come or go during it.
    readonly Dictionary<MsgType, Delegate> dictionaryMessage = [];

    public void Register(MsgType type, Action listener) => Change(type, listener, Delegate.Combine);

    public void Register<T>(MsgType type, Action<T> listener) => Change(type, listener, Delegate.Combine);

    public void Remove(MsgType type, Action listener) => Change(type, listener, Delegate.Remove);

    public void Remove<T>(MsgType type, Action<T> listener) => Change(type, listener, Delegate.Remove);

    public void Send(MsgType type) => (dictionaryMessage.GetValueOrDefault(type) as Action)?.Invoke();

    public void Send<T>(MsgType type, T value) => (dictionaryMessage.GetValueOrDefault(type) as Action<T>)?.Invoke(value);

    public void Clear() => dictionaryMessage.Clear();

    void Change(MsgType type, Delegate listener, Func<Delegate?, Delegate?, Delegate?> change)
    {
        var listeners = dictionaryMessage.GetValueOrDefault(type);
        if (listeners is not null && listeners.GetType() != listener.GetType())
            return;
        if (change(listeners, listener) is { } changed)
            dictionaryMessage[type] = changed;
        else
            dictionaryMessage.Remove(type);
    }
}
