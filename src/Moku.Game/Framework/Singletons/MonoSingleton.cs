namespace MokuWorks.Framework;

/// <summary>A component of which each run has one, found or created on first use and kept across scene loads.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    /// <summary>
    /// Asks for the instance to be destroyed at the next scene change, once <see cref="AddSceneChangeEvent"/> was called.
    /// </summary>
    public bool destroyOnLoad;

    public static T Instance => InstanceOrNull ?? throw new ObjectDisposedException(typeof(T).Name);

    /// <summary>The instance; none, for the rest of the run, once it has been destroyed.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            var slot = InstanceSlot<T>.Instance;
            if (slot.WasDestroyed)
                Log.Warn("单例被销毁了 但是还在访问。");
            else if (slot.Value is null)
                FindOrCreate(slot);
            return slot.Value;
        }
    }

    public void AddSceneChangeEvent() => App.Current.Scenes.Changed += OnSceneChanged;

    static void FindOrCreate(InstanceSlot<T> slot)
    {
        var stage = App.Current.Stage;
        if (stage.Find<T>() is { } placed)
        {
            slot.Hold(placed);
            return;
        }

        // Held before it comes alive, so that its own hooks can already reach it.
        var created = new T();
        slot.Hold(created);
        var node = stage.Find(typeof(T).Name) ?? stage.Add(new Node(typeof(T).Name));
        node.Persistent = true;
        node.Attach(created);
    }

    void OnSceneChanged()
    {
        if (destroyOnLoad)
            Node.DestroyNow();
    }
}
