namespace MokuWorks.Progression;

/// <summary>Truck runs of a line since the main task began.</summary>
public readonly struct CarNumberProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, TaskRecordModel.Instance.GetCarNumber(param[TaskParam.Factory], param[TaskParam.Line]));
}
