namespace MokuWorks.Framework;

/// <summary>A settings object of which each run has one, read from the resource named like its class.</summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>, new()
{
    public static T Instance => InstanceSlot<T>.Instance.Value ??= ResManager.LoadSettings<T>();
}
