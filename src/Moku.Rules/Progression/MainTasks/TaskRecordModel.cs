/*
 * Keeps running totals of player actions for the main tasks that count from their own start. The
 * Add methods raise the totals and the getters expose them. When TaskModel.SetNextTask sends
 * TASK_BEGIN, OnTaskBegin looks up the new task's kind and resets that kind's total, leaving the
 * others as they were.
 */
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The counters of the main chain; each restarts when a task of its kind begins.</summary>
public sealed class TaskRecordModel : BaseModel<TaskRecordModel, TaskRecordData>
{
    public TaskRecordModel() : base("TaskRecord") => MsgCenter.Instance.Register<int>(MsgType.TASK_BEGIN, OnTaskBegin);

    public int MasterSkillNumber => data.masterSkillNumber;

    public int LazyMokuWake => data.lazyMokuWake;

    public int GetFeverNumber() => data.feverNumber;

    public long GetCurrentGold() => data.currentGold;

    public int GetStationLvCount() => data.stationLvUp;

    public int GetCarNumber(int factoryId, int lineId) => data.carNumberDic.Tally(CarKey(factoryId, lineId));

    public int GetProductNumber(int productId) => data.productNumberDic.Tally(productId);

    public void AddStationLvUp(int n) => data.stationLvUp += n;

    public void AddFeverNumber(int n) => data.feverNumber += n;

    public void AddMasterSkillNumber(int n) => data.masterSkillNumber += n;

    public void AddLazyMokuWake(int n) => data.lazyMokuWake += n;

    public void AddCarNumber(int factoryId, int lineId, int n) => data.carNumberDic.Tally(CarKey(factoryId, lineId), n);

    public void AddProductNumber(int productId, int n) => data.productNumberDic.Tally(productId, n);

    public void InitStationLvUp() => data.stationLvUp = 0;

    /// <summary>
    /// Drops the counts of all products, not just the one that the new task asks for.
    /// </summary>
    public void InitProductNumber() => data.productNumberDic.Clear();

    public void InitCarNumber() => data.carNumberDic.Clear();

    public void InitLazyMokuWake() => data.lazyMokuWake = 0;

    public void InitFeverNumber() => data.feverNumber = 0;

    public void InitMasterSkillNumber() => data.masterSkillNumber = 0;

    /// <summary>
    /// Unlike its siblings this only raises a flag; the stored amount stays as it is.
    /// </summary>
    public void InitCurrentGold() => data.openCurrentGold = true;

    public void OnTaskBegin(int taskId)
    {
        // A kind that is not listed gives null, and the call below is then skipped, so its task
        // begins without touching a counter.
        Action? restart = TaskInterface.Instance.KindOf(taskId) switch
        {
            TaskType.StationLvUp => InitStationLvUp,
            TaskType.ProductNumber => InitProductNumber,
            TaskType.CarNumber => InitCarNumber,
            TaskType.LazyMokuWake => InitLazyMokuWake,
            TaskType.FeverNumber => InitFeverNumber,
            TaskType.MasterSkillNumber => InitMasterSkillNumber,
            TaskType.CurrentGold => InitCurrentGold,
            _ => null,
        };
        restart?.Invoke();
    }

    static string CarKey(int factoryId, int lineId) => $"{factoryId}_{lineId}";
}

/// <summary>The saved counters of the main chain.</summary>
public sealed class TaskRecordData : IModelData
{
    public OrderedDictionary<string, int> carNumberDic = [];
    public int feverNumber;
    public int masterSkillNumber;
    public int lazyMokuWake;
    public OrderedDictionary<int, int> productNumberDic = [];
    public int stationLvUp;
    public bool openCurrentGold;
    public long currentGold;
    public OrderedDictionary<string, int> stationLvUpDic = [];
}
