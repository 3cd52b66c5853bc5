namespace MokuWorks.Progression;

/// <summary>Products of one kind made since the line task began.</summary>
public readonly struct MakeProductProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, LineTaskRecordModel.Instance.GetProductNumber(param[TaskParam.Subject], param[TaskParam.Line]));
}
