namespace MokuWorks.Progression;

/// <summary>Uses of the global skill since the main task began.</summary>
public readonly struct FeverNumberProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, TaskRecordModel.Instance.GetFeverNumber());
}
