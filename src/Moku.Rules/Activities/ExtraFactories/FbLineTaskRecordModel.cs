using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Activities;

/// <summary>The counters of the extra factories' task boards, one set for each line.</summary>
public sealed class FbLineTaskRecordModel() : LineTaskCounterModel<FbLineTaskRecordModel, FbLineTaskRecordData>("FbLineTaskRecord")
{
    public override LineTaskRecordData GetRecordData(int lineId) => data.records.Entry(lineId);

    /// <summary>Takes over counts that were saved in the wrong record. Products already counted here keep their count.</summary>
    public void SetRecord(int lineId, LineTaskRecordData record)
    {
        var own = GetRecordData(lineId);
        own.SetCounts(record.SellCount, record.StationLvUpCount, record.ManagerLvUpCount, record.TruckLvUpCount);
        foreach (var (productId, count) in record.productNumberDic)
            own.productNumberDic.TryAdd(productId, count);
    }
}

/// <summary>The saved counters of the extra factories, by line.</summary>
public sealed class FbLineTaskRecordData : IModelData
{
    public OrderedDictionary<int, LineTaskRecordData> records = [];
}
