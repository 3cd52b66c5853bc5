using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The seven-day sign-in: one claim per calendar day, in order. A missed day is not lost.</summary>
public sealed class TotalSigninModel() : BaseModel<TotalSigninModel, TotalSigninData>("TotalSignin")
{
    public const int Days = 7;

    /// <summary>
    /// Whether today's claim is open: the last claim belongs to another day than the one that daily counters count in, so that a clock
    /// turned back claims nothing again and one once set ahead holds the claim no longer than the daily refills.
    /// </summary>
    public bool CanReceiveToday() => data.receiveDateSTList is not [.., var last] || ClockGuard.DayOf(last) != ClockGuard.Today;

    public bool HaveReceived(int day) => data.receiveDateSTList.Count >= day;

    public bool CanReceive(int day) => day <= Days && day == data.receiveDateSTList.Count + 1 && CanReceiveToday();

    /// <summary>Records today's claim, stamped on the day that it is claimed for.</summary>
    public void RecordReceiveDate()
    {
        if (CanReceiveToday())
            data.receiveDateSTList.Add(ClockGuard.TodayTime);
    }
}

/// <summary>The saved claims.</summary>
public sealed class TotalSigninData : IModelData
{
    public List<DateTime> receiveDateList = [];

    /// <summary>A time stamp for each day claimed.</summary>
    public List<long> receiveDateSTList = [];
}
