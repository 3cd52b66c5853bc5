/*
 * Keeps the day's counters in one object, ExData, and swaps that object for a new one when the
 * date has changed. There is no timer: the swap happens inside Today(), when a car count is added
 * or a token count is read or added. The shop and video counts sit beside ExData in the save and
 * outlive the swap.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Counters that start again on each new local date.</summary>
public sealed class DailyRecordModel() : BaseModel<DailyRecordModel, DailyRecordData>("DailyRecord")
{
    public void AddCarRunTimes(int count)
    {
        Today().CarRunTimes += count;
        MsgCenter.Instance.Send(MsgType.ADD_CAR_TIMES);
    }

    public void ClearCarRunTimes() => data.ExData.CarRunTimes = 0;

    public void AddNeedCarRunTimes(int count) => data.ExData.NeedCarRunTimes += count;

    public int GetExchangeTokenInLineToday(int tokenType) => Today().ExchangeTokenInLine.GetValueOrDefault(tokenType);

    public void AddExchangeTokenInLine(int tokenType, int count)
    {
        // Taken from Today() once, so the read and the write below use the same day's dictionary.
        var dropped = Today().ExchangeTokenInLine;
        dropped[tokenType] = dropped.GetValueOrDefault(tokenType) + count;
    }

    DailyRecordDataEx Today()
    {
        var date = DateTimeTool.GetCurDateString1();
        if (date != data.RecordDate)
        {
            Log.Info("需要重置");
            // Date and counters change together: later calls on the same date find them equal and
            // keep what has been counted.
            data.RecordDate = date;
            data.ExData = new DailyRecordDataEx();
        }
        return data.ExData;
    }
}

/// <summary>The saved counters; only <see cref="ExData"/> is renewed with the date.</summary>
public sealed class DailyRecordData : IModelData
{
    public string RecordDate = "";
    public DailyRecordDataEx ExData = new();
    public DailyRecordShopData ShopData = new();
    public DailyRecordAssetAdData AssetAdData = new();
}

/// <summary>One day's counters.</summary>
public sealed class DailyRecordDataEx
{
    public int CarRunTimes;
    /// <summary>
    /// A renewed day starts from this configured number, while the car count starts at 0.
    /// </summary>
    public int NeedCarRunTimes = GlobalConfig.FeverInitCarNum;
    public OrderedDictionary<int, int> ExchangeTokenInLine = [];
}

/// <summary>Purchase counts, carried through the save unchanged.</summary>
public sealed class DailyRecordShopData
{
    public OrderedDictionary<int, int> buyItemCount = [];
    public int buyManagerAdCount;
    public int buyEquipAdCount;
}

/// <summary>Currency-video counts, carried through the save unchanged.</summary>
public sealed class DailyRecordAssetAdData
{
    public int goldAdCount;
    public long goldAdCDTime;
    public int diamondAdCount;
    public long diamondAdCDTime;
}
