namespace MokuWorks.Progression;

/// <summary>Truck level-ups since the line task began.</summary>
public readonly struct AnyTruckLvUpProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, LineTaskRecordModel.Instance.GetTruckLvUpCount(param[TaskParam.Line]));
}
