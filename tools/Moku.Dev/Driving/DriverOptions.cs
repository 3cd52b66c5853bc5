using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>How a windowless run begins.</summary>
public sealed record DriverOptions
{
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public int Seed { get; init; } = 1;

    /// <summary>The local time at which the simulated clock starts.</summary>
    public DateTime Date { get; init; } = new(2026, 12, 26, 12, 0, 0, DateTimeKind.Local);

    public string Scene { get; init; } = SceneNames.LoadingScene;

    /// <summary>Runs at every launch, before the first scene.</summary>
    public Action<App>? BeforeScene { get; init; }
}
