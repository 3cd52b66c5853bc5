namespace MokuWorks.Progression;

/// <summary>Idle Mokus woken since the main task began.</summary>
public readonly struct LazyMokuWakeProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, TaskRecordModel.Instance.LazyMokuWake);
}
