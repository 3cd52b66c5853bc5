namespace MokuWorks.Engine;

/// <summary>What a host gives a run. The defaults keep everything in memory.</summary>
public sealed record AppOptions(Resources Resources, TemplateCatalog Templates)
{
    /// <summary>The screen that the game sees, in pixels; a window scales it to fit.</summary>
    public required ScreenSize ScreenSize { get; init; }

    /// <summary>What all text is drawn in.</summary>
    public Typeface Typeface { get; init; } = Typeface.Default;

    public IDataFolder Files { get; init; } = new MemoryFolder();
    public IShell Shell { get; init; } = new MemoryShell();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>With a seed and the same input, a run repeats exactly.</summary>
    public int? Seed { get; init; }

    /// <summary>Runs as the run starts, once it is current and before anything else: where a game connects its own parts to it.</summary>
    public Action<App>? Prepare { get; init; }
}
