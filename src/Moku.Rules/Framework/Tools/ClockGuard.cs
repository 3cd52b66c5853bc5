using System.Globalization;
using MokuWorks.Factory;

namespace MokuWorks.Framework;

/// <summary>
/// The wall clock as the rules that time pays or locks read it, so that turning the clock back and forth again gains nothing and costs
/// nothing. The save keeps the latest time ever seen: a new day begins only once a later date has been seen, a stamp that an absence is
/// paid from never moves back, and a cool-down that started ahead of the clock (which has been turned back since) is over.
/// </summary>
public static class ClockGuard
{
    // What a cool-down's start that lies ahead of the clock counts as: longer ago than any cool-down lasts.
    const long LongAgo = long.MaxValue / 4;

    /// <summary>The latest time ever seen, as a Unix time stamp.</summary>
    public static long Latest
    {
        get
        {
            var record = RecordModel.Instance.data;
            return record.latestTime = Math.Max(record.latestTime, Clock.UnixSeconds);
        }
    }

    /// <summary>The local date that daily counters belong to, without leading zeros: that of the latest time seen.</summary>
    public static string Today => DateTimeTool.ConvertToDateTime(Latest).ToString("yyyy-M-d", CultureInfo.InvariantCulture);

    /// <summary>The seconds since a cool-down started, at the time stamp given; a start ahead of the clock was long ago.</summary>
    public static long SecondsSince(long start)
    {
        var now = Clock.UnixSeconds;
        return start <= now ? now - start : LongAgo;
    }

    /// <summary>Now, or the stamp when it lies ahead: where a stamp that an absence is counted from moves to.</summary>
    public static DateTime NotBefore(DateTime stamp)
    {
        _ = Latest;
        var now = Clock.Now;
        return stamp.ToUniversalTime() > now.ToUniversalTime() ? stamp : now;
    }
}
