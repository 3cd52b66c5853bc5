namespace MokuWorks.Engine;

/// <summary>What a host gives a run. The defaults keep everything in memory.</summary>
public sealed record AppOptions(Resources Resources, TemplateCatalog Templates)
{
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public IShell Shell { get; init; } = new MemoryShell();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>With a seed and the same input, a run repeats exactly.</summary>
    public int? Seed { get; init; }
}
