using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The main board's counters, and the way to every extra factory's counters.</summary>
public sealed class LineTaskRecordModel() : LineTaskCounterModel<LineTaskRecordModel, LineTaskRecordData>("LineTaskRecord")
{
    // The true counts are lost when a record needs repair, so these err in the player's favour.
    const int RepairedOutput = 200;
    const int RepairedLvUps = 100;

    public int LineId => data.LineId;

    public override LineTaskRecordData GetRecordData(int lineId) =>
        FbFactoryModel.IsFb(lineId) ? FbLineTaskRecordModel.Instance.GetRecordData(lineId) : data;

    /// <summary>Repairs a main record that an extra factory's counts have overwritten.</summary>
    public void CheckSaveData()
    {
        if (!FbFactoryModel.IsFb(data.LineId))
            return;

        Log.Info($"修复被覆盖的支线{data.LineId}");
        FbLineTaskRecordModel.Instance.SetRecord(data.LineId, data);
        FactoryModel.Instance.GetLatestLine(out _, out int lineId);
        data.LineId = lineId;
        data.SetCounts(RepairedOutput, RepairedLvUps, RepairedLvUps, RepairedLvUps);
        if (LineTable.Instance.GetData(lineId) is not { } line)
            return;

        data.productNumberDic.TryAdd(MaterialStationTable.Instance[line.MaterialStation].ProductId, RepairedOutput);
        foreach (int stationId in line.ProcessStation)
            data.productNumberDic.TryAdd(ProcessStationTable.Instance[stationId].Output, RepairedOutput);
    }
}

/// <summary>The saved counters of one board.</summary>
public sealed class LineTaskRecordData : IModelData
{
    public int SellCount;
    public int StationLvUpCount;
    public int ManagerLvUpCount;
    public int TruckLvUpCount;
    public int LineId;
    public OrderedDictionary<int, int> productNumberDic = [];

    public void SetCounts(int sales, int stationLvUps, int managerLvUps, int truckLvUps)
    {
        SellCount = sales;
        StationLvUpCount = stationLvUps;
        ManagerLvUpCount = managerLvUps;
        TruckLvUpCount = truckLvUps;
    }
}
