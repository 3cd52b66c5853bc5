namespace MokuWorks.Progression;

/// <summary>Products made since the main task began; the only parameter is the product.</summary>
public readonly struct ProductNumberProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, TaskRecordModel.Instance.GetProductNumber(param[0]));
}
