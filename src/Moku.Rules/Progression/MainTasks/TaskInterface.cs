/*
 * Turns a main task's table row into a progress value. KindOf translates the row's text key into a
 * TaskType, and that kind picks the evaluator, which gets the row's Params and Value. TaskModel
 * forwards its progress queries here and TaskRecordModel uses KindOf to choose which counter to
 * restart, while IsCurTaskType reads the chain's state back from TaskModel.
 */
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Evaluates main tasks and tells the scene which kind is current.</summary>
public sealed class TaskInterface : Singleton<TaskInterface>
{
    /// <summary>The kind that each key of the table stands for.</summary>
    public IReadOnlyDictionary<string, TaskType> TaskTypeMap { get; } = InitTaskTypeMap();

    /// <summary>
    /// Takes canFinish as given instead of deriving it from the two numbers, so the caller decides
    /// what counts as done; 3 of 10 gives the text "[3/10]".
    /// </summary>
    public static TaskProgress CreateTaskProgress(bool canFinish, long curValue, long destValue) =>
        new(canFinish, FormattableString.Invariant($"[{curValue}/{destValue}]"), curValue, destValue);

    /// <summary>
    /// Throws when the row's key is missing from TaskTypeMap, so a new key in the table needs an
    /// entry there first.
    /// </summary>
    public TaskType KindOf(int taskId) => TaskTypeMap[MainTaskTable.Instance[taskId].TaskType];

    public bool IsCurTaskType(TaskType kind)
    {
        var chain = TaskModel.Instance;
        // The id stays on the last task once the chain is exhausted, so without the finished check
        // that task's kind would still count as current. The test for 0 comes first because KindOf
        // needs a real row.
        return chain.GetCurTaskId() != 0 && !chain.IsCurTaskFinished() && KindOf(chain.GetCurTaskId()) == kind;
    }

    public TaskProgress GetTaskProgressInfo(int taskId)
    {
        var task = MainTaskTable.Instance[taskId];
        return GetTaskProgressInfo(KindOf(taskId), task.Params, task.Value);
    }

    /// <summary>
    /// A kind without an arm here yields the default value, so a new kind needs both an arm and a
    /// key in the map.
    /// </summary>
    public TaskProgress GetTaskProgressInfo(TaskType kind, int[] param, int value) => kind switch
    {
        TaskType.MSLV => MaterialStationLvProgress.GetProgress(param, value),
        TaskType.PrSLV => ProcessStationLvProgress.GetProgress(param, value),
        TaskType.TSLV => TransStationLvProgress.GetProgress(param, value),
        TaskType.PASLV => PackStationLvProgress.GetProgress(param, value),
        TaskType.StationLvUp => StationLvUpProgress.GetProgress(param, value),
        TaskType.GoldEarn => EarnMoneyProgressStruct.GetProgress(param, value),
        TaskType.GoldSpend => GoldSpendProgress.GetProgress(param, value),
        TaskType.ProductNumber => ProductNumberProgress.GetProgress(param, value),
        TaskType.CarNumber => CarNumberProgress.GetProgress(param, value),
        TaskType.LazyMokuWake => LazyMokuWakeProgress.GetProgress(param, value),
        TaskType.FeverNumber => FeverNumberProgress.GetProgress(param, value),
        TaskType.MasterSkillNumber => MasterSkillNumberProgress.GetProgress(param, value),
        TaskType.ProductPriceRecord => ProductPriceRecordProgress.GetProgress(param, value),
        TaskType.BoardRecord => BoardRecordProgress.GetProgress(param, value),
        TaskType.UnlockLine => UnlockLineProgress.GetProgress(param, value),
        TaskType.UnlockFactory => UnlockFactoryProgress.GetProgress(param, value),
        TaskType.CurrentGold => CurrentGoldProgress.GetProgress(param, value),
        _ => default,
    };

    /// <summary>
    /// Keys match by exact case: "MSLv" is found, "MSLV" is not.
    /// </summary>
    static Dictionary<string, TaskType> InitTaskTypeMap() => new()
    {
        ["LvUpProcess"] = TaskType.LvUpProcess,
        ["MSLv"] = TaskType.MSLV,
        ["PrSLv"] = TaskType.PrSLV,
        ["TSLv"] = TaskType.TSLV,
        ["PaSLv"] = TaskType.PASLV,
        ["StationLvUp"] = TaskType.StationLvUp,
        ["GoldEarn"] = TaskType.GoldEarn,
        ["GoldSpend"] = TaskType.GoldSpend,
        ["ProductNumber"] = TaskType.ProductNumber,
        ["CarNumber"] = TaskType.CarNumber,
        ["LazyMokuWake"] = TaskType.LazyMokuWake,
        ["FeverNumber"] = TaskType.FeverNumber,
        ["MasterSkillNumber"] = TaskType.MasterSkillNumber,
        ["ProductPriceRecord"] = TaskType.ProductPriceRecord,
        ["BoardRecord"] = TaskType.BoardRecord,
        ["UnlockLine"] = TaskType.UnlockLine,
        ["UnlockFactory"] = TaskType.UnlockFactory,
        ["CurrentGold"] = TaskType.CurrentGold,
    };
}
