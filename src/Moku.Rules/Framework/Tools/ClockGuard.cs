using System.Globalization;
using MokuWorks.Factory;

namespace MokuWorks.Framework;

/// <summary>
/// The wall clock as the rules that time pays or locks read it, so that turning the clock back and forth again gains nothing and costs
/// nothing. The save keeps the latest time ever seen: a new day begins only once a later date has been seen, a stamp that an absence is
/// paid from never moves back, and a cool-down that started ahead of the clock (which has been turned back since) is over.
/// A clock found more than a day behind the latest time seen had been set ahead: the day seen then holds until tomorrow, and absences
/// count from now, so the mistake costs at most a day's refills and one absence. Turned ahead past the hold and back again before its
/// end, the clock holds a day longer each time and the next absence is not paid, so that doing so gains no more than that one day.
/// A clock that had been turned back instead, and comes back to the latest time seen, pays no absence from the time that it showed.
/// </summary>
public static class ClockGuard
{
    const long Day = 24 * 60 * 60;

    // What a cool-down's start that lies ahead of the clock counts as: longer ago than any cool-down lasts.
    const long LongAgo = long.MaxValue / 4;

    /// <summary>The latest time ever seen, as a Unix time stamp.</summary>
    public static long Latest
    {
        get
        {
            var record = RecordModel.Instance.data;
            Observe(record, Clock.UnixSeconds);
            return record.latestTime;
        }
    }

    /// <summary>The local date that daily counters belong to, without leading zeros: that of the latest time seen, or while a clock
    /// that had been set ahead is held, that of the time it had shown.</summary>
    public static string Today => DayOf(TodayTime);

    /// <summary>A time stamp on <see cref="Today"/>: the latest time seen, or the one that a clock held after it was set ahead had shown.</summary>
    public static long TodayTime
    {
        get
        {
            var latest = Latest;
            var ahead = RecordModel.Instance.data.clockAheadTime;
            return ahead != 0 ? ahead : latest;
        }
    }

    /// <summary>The local date of a Unix time stamp, in the form of <see cref="Today"/>.</summary>
    public static string DayOf(long time) => DateTimeTool.ConvertToDateTime(time).ToString("yyyy-M-d", CultureInfo.InvariantCulture);

    static void Observe(RecordData record, long now)
    {
        // The hold's end is kept after it is over, so that a clock set ahead past it and back again before then holds a day longer.
        // A clock that comes back to the latest time it had shown had been behind: no absence counts from the time that it showed.
        if (record.clockAheadTime != 0 && now >= Math.Min(record.clockAheadTime, record.refillsResumeTime))
        {
            if (now >= record.clockAheadTime && DateTimeTool.ConvertToTimestamp(record.offlineTime) < record.clockAheadTime)
                record.offlineTime = DateTimeTool.ConvertToDateTime(record.clockAheadTime);
            record.clockAheadTime = 0;
        }

        // An absence that a clock set ahead again had paid is not paid again by the next one.
        if (record.clockGiftsOwed > 0 && now - DateTimeTool.ConvertToTimestamp(record.offlineTime) > GlobalConfig.ProfitTimeMin)
        {
            record.offlineTime = DateTimeTool.ConvertToDateTime(now);
            record.clockGiftsOwed--;
        }

        if (now + Day < record.latestTime)
        {
            var tomorrow = DateTimeTool.ConvertToTimestamp(DateTimeTool.ConvertToDateTime(now).Date.AddDays(1));
            var isAgain = record.clockAheadTime == 0 && record.refillsResumeTime > now;
            if (isAgain)
                record.clockGiftsOwed++;
            record.refillsResumeTime = Math.Max(tomorrow, record.refillsResumeTime + (isAgain ? Day : 0));
            record.clockAheadTime = Math.Max(record.clockAheadTime, record.latestTime);
            record.latestTime = now;
            record.offlineTime = DateTimeTool.ConvertToDateTime(now);
            RecordModel.Instance.ClockWasAhead = true;
            Log.Warn($"时钟比记录中最晚的时间{DayOf(record.clockAheadTime)}早一天以上，每日次数将于{DayOf(record.refillsResumeTime)}恢复");
        }
        record.latestTime = Math.Max(record.latestTime, now);
    }

    /// <summary>What the player is told of a clock that had been set ahead, once; null when there is nothing to tell.</summary>
    public static string? TakeNotice()
    {
        var record = RecordModel.Instance;
        _ = Latest;
        if (!record.ClockWasAhead || record.data.clockAheadTime == 0)
            return null;
        record.ClockWasAhead = false;
        var ahead = DateTimeTool.ConvertToDateTime(record.data.clockAheadTime);
        var resume = DateTimeTool.ConvertToDateTime(record.data.refillsResumeTime);
        return $"设备时间比上次游戏时的{ahead.ToString("yyyy年M月d日", CultureInfo.InvariantCulture)}早了一天以上，时间曾被调快。\n"
            + $"每日赠送的门票和藏宝图将于{resume.ToString("M月d日", CultureInfo.InvariantCulture)}恢复，离线收益从现在起重新计算。";
    }

    /// <summary>The seconds since a cool-down started, at the time stamp given; a start ahead of the clock was long ago.</summary>
    public static long SecondsSince(long start)
    {
        var now = Clock.UnixSeconds;
        return start <= now ? now - start : LongAgo;
    }

    /// <summary>Now, or the stamp when it lies ahead: where a stamp that an absence is counted from moves to.</summary>
    public static DateTime NotBefore(DateTime stamp)
    {
        var now = Clock.Now;
        return stamp.ToUniversalTime() > now.ToUniversalTime() ? stamp : now;
    }
}
