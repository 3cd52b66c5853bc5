namespace MokuWorks.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public void Advance(double seconds) => Now += TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
