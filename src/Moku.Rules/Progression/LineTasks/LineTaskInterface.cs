/*
 * Turns a line task's table row into progress. KindOf maps the row's text key to a LineTaskType,
 * and GetTaskProgressInfo builds the parameter array and hands it to that kind's evaluator. The
 * evaluators read live models, so nothing is cached here and a result holds only for the moment of
 * the call.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Evaluates line tasks.</summary>
public sealed class LineTaskInterface : Singleton<LineTaskInterface>
{
    /// <summary>The kind that each key of the table stands for.</summary>
    public IReadOnlyDictionary<string, LineTaskType> TaskTypeMap { get; } =
        Enum.GetValues<LineTaskType>().Where(kind => kind != LineTaskType.Old).ToDictionary(kind => kind.ToString());

    /// <summary>Lets start-up create the singleton before the first scene needs it.</summary>
    public void Init()
    {
    }

    /// <summary>
    /// Throws KeyNotFoundException when the row's key matches no LineTaskType name, or is Old,
    /// which the map leaves out.
    /// </summary>
    public LineTaskType KindOf(int taskId) => TaskTypeMap[LineTaskTable.Instance[taskId].TaskType];

    public TaskProgress GetTaskProgressInfo(int taskId)
    {
        var task = LineTaskTable.Instance[taskId];
        return GetTaskProgressInfo(KindOf(taskId), task.LineId, task.Params, task.Value);
    }

    /// <summary>
    /// Takes the kind and values directly, so progress can be worked out without a task row. A kind
    /// with no case gives the default progress, which cannot be finished.
    /// </summary>
    public TaskProgress GetTaskProgressInfo(LineTaskType kind, int lineId, int[] ownParams, int value)
    {
        int[] param = [FactoryTable.Instance.GetFactoryId(lineId), lineId, .. ownParams];
        return kind switch
        {
            LineTaskType.AnyStationLvUp => StationLvUpProgress.GetProgress(param, value),
            LineTaskType.SellCount => SellCountProgress.GetProgress(param, value),
            LineTaskType.MaterialStationLv => MaterialStationLvProgress.GetProgress(param, value),
            LineTaskType.ProcessStationLv => ProcessStationLvProgress.GetProgress(param, value),
            LineTaskType.UnlockProcessStation => UnlockProcessStationProgress.GetProgress(param, value),
            LineTaskType.ManagerCount => ManagerCountProgress.GetProgress(param, value),
            LineTaskType.ManagerLv => ManagerLvProgress.GetProgress(param, value),
            LineTaskType.TruckCount => TruckCountProgress.GetProgress(param, value),
            LineTaskType.TruckLv => TruckLvProgress.GetProgress(param, value),
            LineTaskType.AnyManagerLvUp => AnyManagerLvUpProgress.GetProgress(param, value),
            LineTaskType.AnyTruckLvUp => AnyTruckLvUpProgress.GetProgress(param, value),
            LineTaskType.HamalLv => HamalLvProgress.GetProgress(param, value),
            LineTaskType.MakeProduct => MakeProductProgress.GetProgress(param, value),
            _ => default,
        };
    }

    /// <summary>Whether the board in view has an active task of a kind. Asked for every product made, so it allocates nothing.</summary>
    public bool IsActiveTaskType(LineTaskType kind)
    {
        foreach (int taskId in LineTaskModel.Instance.GetTaskGroupInfo(FactoryInterface.Instance.GetFbLineId()))
        {
            // A slot holds 0 once no task is left to fill it, and 0 must be skipped before KindOf
            // looks up a row.
            if (taskId != 0 && KindOf(taskId) == kind)
                return true;
        }
        return false;
    }

    public void OnTaskRecordChange() => MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
}
