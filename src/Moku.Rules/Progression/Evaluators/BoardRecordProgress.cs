using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The best income per minute that a line's blackboard has shown.</summary>
public readonly struct BoardRecordProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, RecordModel.Instance.GetBoardRecord(param[TaskParam.Factory], param[TaskParam.Line]));
}
