namespace MokuWorks.Progression;

/// <summary>Boxes sold since the line task began.</summary>
public readonly struct SellCountProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, LineTaskRecordModel.Instance.GetSellCount(param[TaskParam.Line]));
}
