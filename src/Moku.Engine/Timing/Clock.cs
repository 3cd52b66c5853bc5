namespace MokuWorks.Engine;

/// <summary>The current run's wall clock.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Current.WallClock.GetUtcNow().LocalDateTime;

    public static long UnixSeconds => App.Current.WallClock.GetUtcNow().ToUnixTimeSeconds();
}
