namespace MokuWorks.Framework;

/// <summary>Gives any plain class one instance for each run, without deriving from anything.</summary>
public static class SingletonClass<T> where T : class, new()
{
    public static T Instance => RunContext.Current.Singleton<T>();
}
