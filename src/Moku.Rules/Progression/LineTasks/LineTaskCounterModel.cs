using MokuWorks.Activities;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The counters behind a board's counting tasks, shared by the main board and the extra factories' boards.</summary>
/// <remarks>Counters belong to the board, not to a task: a task that begins also restarts a neighbour of its kind.</remarks>
public abstract class LineTaskCounterModel<TModel, TData>(string dataName) : BaseModel<TModel, TData>(dataName)
    where TModel : LineTaskCounterModel<TModel, TData>, new()
    where TData : IModelData, new()
{
    /// <summary>The counters of the board that serves a line.</summary>
    public abstract LineTaskRecordData GetRecordData(int lineId);

    public int GetSellCount(int lineId) => GetRecordData(lineId).SellCount;

    public int GetStationLvUpCount(int lineId) => GetRecordData(lineId).StationLvUpCount;

    public int GetManagerLvUpCount(int lineId) => GetRecordData(lineId).ManagerLvUpCount;

    public int GetTruckLvUpCount(int lineId) => GetRecordData(lineId).TruckLvUpCount;

    public int GetProductNumber(int productId, int lineId) => GetRecordData(lineId).productNumberDic.Tally(productId);

    public void AddProductNumber(int productId, int number, int lineId) => GetRecordData(lineId).productNumberDic.Tally(productId, number);

    public void AddStationLvUp(int number, int lineId)
    {
        GetRecordData(lineId).StationLvUpCount += number;
        MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
    }

    public void AddSellCount(int lineId, int count)
    {
        if (!IsOnBoard(lineId))
            return;

        GetRecordData(lineId).SellCount += count;
        MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
    }

    public void AddManagerLvUpCount(int lineId)
    {
        if (IsOnBoard(lineId))
            GetRecordData(lineId).ManagerLvUpCount++;
    }

    public void AddTruckLvUpCount(int lineId)
    {
        if (IsOnBoard(lineId))
            GetRecordData(lineId).TruckLvUpCount++;
    }

    /// <summary>Hands the counters to a line whose board is starting. Product counts are kept.</summary>
    public void ResetRecord(int lineId)
    {
        _Reset(lineId);
        GetRecordData(lineId).LineId = lineId;
    }

    public void _Reset(int lineId) => GetRecordData(lineId).SetCounts(sales: 0, stationLvUps: 0, managerLvUps: 0, truckLvUps: 0);

    /// <summary>Restarts the counter that a beginning task reads.</summary>
    public void BeginTask(int taskId, int lineId = LineTaskModel.MainBoard)
    {
        var record = GetRecordData(lineId);
        switch (LineTaskInterface.Instance.KindOf(taskId))
        {
            case LineTaskType.AnyStationLvUp:
                record.StationLvUpCount = 0;
                break;
            case LineTaskType.SellCount:
                record.SellCount = 0;
                break;
            case LineTaskType.AnyManagerLvUp:
                record.ManagerLvUpCount = 0;
                break;
            case LineTaskType.AnyTruckLvUp:
                record.TruckLvUpCount = 0;
                break;
            case LineTaskType.MakeProduct:
                record.productNumberDic.Clear();
                break;
        }
    }

    // An extra factory always has its own board; of the main lines only the latest has one.
    bool IsOnBoard(int lineId) => FbFactoryModel.IsFb(lineId) || GetRecordData(lineId).LineId == lineId;
}
