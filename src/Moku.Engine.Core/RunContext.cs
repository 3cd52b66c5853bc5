namespace MokuWorks.Engine;

/// <summary>
/// What every part of a run may ask of it, the rules included: its wall clock, its game time, its random source, its log and its
/// singletons. The <c>App</c> makes its own current on its thread, which is where <see cref="Clock"/>, <see cref="Time"/>,
/// <see cref="Rng"/> and <see cref="Log"/> look.
/// </summary>
public sealed class RunContext
{
    [ThreadStatic] static RunContext? current;

    readonly Dictionary<Type, object> singletons = [];

    public RunContext(TimeProvider wallClock, int? seed)
    {
        WallClock = wallClock;
        // The one place where random draws come from: everything else asks this run.
#pragma warning disable RS0030
        Random = seed is { } fixedSeed ? new Random(fixedSeed) : new Random();
#pragma warning restore RS0030
    }

    /// <summary>The run that this thread is playing.</summary>
    public static RunContext Current => current ?? throw new InvalidOperationException("No App is running on this thread.");

    public TimeProvider WallClock { get; }
    public Random Random { get; }
    public FrameClock Time { get; } = new();

    public event Action<LogEntry>? Logged;

    /// <summary>Makes this the run that <see cref="Current"/> gives.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Leaves this thread without a current run, if this one is it.</summary>
    public void Leave()
    {
        if (current == this)
            current = null;
    }

    /// <summary>This run's only instance of a class, created on first use.</summary>
    public T Singleton<T>() where T : class, new()
    {
        if (!singletons.TryGetValue(typeof(T), out var instance))
            singletons[typeof(T)] = instance = new T();
        return (T)instance;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);
}
