namespace MokuWorks.Framework;

/// <summary>
/// A component that a scene places: the first becomes the instance and survives scene loads, any later one destroys itself.
/// </summary>
public abstract class SingletonComponent<T> : Behaviour where T : SingletonComponent<T>
{
    public static bool Exists => Slot.Value is not null;

    public static T? Instance
    {
        get
        {
            if (!Exists)
                Log.Warn($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return Slot.Value;
        }
    }

    static InstanceSlot<T> Slot => InstanceSlot<T>.Instance;

    /// <summary>Makes this the instance, unless another one already is.</summary>
    public bool SetInstance()
    {
        if (!Exists)
        {
            Slot.Hold((T)this);
            Node.SetParent(null);
            Node.Persistent = true;
            OnInitialize();
        }
        else if (Slot.Value != this)
        {
            Log.Warn($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
        }
        return Slot.Value == this;
    }

    protected virtual void OnInitialize() { }

    protected override void OnCreate()
    {
        if (Exists && Slot.Value != this)
            Node.Destroy();
        else
            SetInstance();
    }
}
