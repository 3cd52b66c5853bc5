namespace MokuWorks.Progression;

/// <summary>Station-manager level-ups since the line task began.</summary>
public readonly struct AnyManagerLvUpProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, LineTaskRecordModel.Instance.GetManagerLvUpCount(param[TaskParam.Line]));
}
