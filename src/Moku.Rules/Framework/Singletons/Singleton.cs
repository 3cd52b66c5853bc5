namespace MokuWorks.Framework;

/// <summary>A class of which each run has one instance, created on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => RunContext.Current.Singleton<T>();
}
