using System.Globalization;

namespace MokuWorks.Activities;

/// <summary>The days on which an activity runs, by the device's local clock; the last day counts in full.</summary>
public readonly record struct ActivityWindow(DateTime Start, DateTime End)
{
    const string ShownDate = "yyyy年M月d日";
    static readonly string[] DateFormats = ["yyyy-M-d", "yyyy-M-d H:m", "yyyy-M-d H:m:s", "yyyy-M-dTH:m", "yyyy-M-dTH:m:s"];

    public bool IsFuture => Clock.Now < Start;

    public bool IsPast => Clock.Now >= End.Date.AddDays(1);

    public bool IsRunning => !IsFuture && !IsPast;

    /// <summary>Both dates as the activity panels show them.</summary>
    public string Text => $"{Format(Start)}-{Format(End)}";

    /// <summary>The start and end texts in force: the remote "start,end" when it is usable, else the given ones.</summary>
    public static string[] Resolve(string? remote, string start, string end)
    {
        if (remote is null)
            return [start, end];
        if (remote.Split(',') is [var remoteStart, var remoteEnd, ..] && TryParse(remoteStart, remoteEnd, out _))
            return [remoteStart, remoteEnd];
        Log.Warn($"远程活动时间无效：{remote}");
        return [start, end];
    }

    /// <summary>Reads a pair that <see cref="Resolve"/> gave.</summary>
    public static ActivityWindow Parse(string[] dates) => TryParse(dates[0], dates[1], out var window)
        ? window
        : throw new FormatException($"活动时间无效：{dates[0]},{dates[1]}");

    public static bool TryParse(string start, string end, out ActivityWindow window)
    {
        window = default;
        // The calendar's last day has no next midnight on which to end.
        if (!TryParseDate(start, out var first) || !TryParseDate(end, out var last) || last.Date == DateTime.MaxValue.Date)
            return false;
        window = new(first, last);
        return true;
    }

    static bool TryParseDate(string text, out DateTime date) =>
        DateTime.TryParseExact(text.Trim(), DateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    static string Format(DateTime date) => date.ToString(ShownDate, CultureInfo.InvariantCulture);
}
