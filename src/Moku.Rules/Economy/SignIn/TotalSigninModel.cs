using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The seven-day sign-in: one claim per calendar day, in order. A missed day is not lost.</summary>
public sealed class TotalSigninModel() : BaseModel<TotalSigninModel, TotalSigninData>("TotalSignin")
{
    public const int Days = 7;

    public bool CanReceiveByDate(DateTime time) =>
        data.receiveDateSTList is not [.., var last] || DateTimeTool.ConvertToDateTime(last).Date < time.Date;

    public bool HaveReceived(int day) => data.receiveDateSTList.Count >= day;

    public bool CanReceive(int day) => day <= Days && day == data.receiveDateSTList.Count + 1 && CanReceiveByDate(Clock.Now);

    public void RecordReceiveDate(DateTime time)
    {
        if (CanReceiveByDate(time))
            data.receiveDateSTList.Add(DateTimeTool.ConvertToTimestamp(Clock.Now));
    }
}

/// <summary>The saved claims.</summary>
public sealed class TotalSigninData : IModelData
{
    public List<DateTime> receiveDateList = [];

    /// <summary>A time stamp for each day claimed.</summary>
    public List<long> receiveDateSTList = [];
}
