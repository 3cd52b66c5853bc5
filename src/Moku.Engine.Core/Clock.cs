namespace MokuWorks.Engine;

/// <summary>The current run's wall clock.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => RunContext.Current.WallClock.GetUtcNow().LocalDateTime;

    public static long UnixSeconds => RunContext.Current.WallClock.GetUtcNow().ToUnixTimeSeconds();
}
