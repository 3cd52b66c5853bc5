using System.Globalization;

namespace MokuWorks.Framework;

/// <summary>Time stamps, which are Unix seconds, and texts of local dates and times.</summary>
public static class DateTimeTool
{
    public static long ConvertToTimestamp(DateTime dateTime) => (long)(dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ConvertToDateTime(long timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp).ToLocalTime();

    public static string GetNowDateTimeString() => Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static DateTime ToDateTime(string dateTimeString) => DateTime.Parse(dateTimeString, CultureInfo.InvariantCulture);

    /// <summary>The nearest whole number of seconds from start to end, kept within 32 bits.</summary>
    public static int DiffSeconds(DateTime startTime, DateTime endTime) =>
        int.CreateSaturating(Math.Round((endTime - startTime).TotalSeconds));

    /// <summary>"mm:ss"; the minutes are not capped.</summary>
    public static string ConvertToMinSecond(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>Today's local date without leading zeros: the key of daily state, which never goes back.</summary>
    public static string GetCurDateString1() => ClockGuard.Today;
}
