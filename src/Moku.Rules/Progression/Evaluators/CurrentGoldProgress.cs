namespace MokuWorks.Progression;

/// <summary>The gold counter of the main chain.</summary>
public readonly struct CurrentGoldProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, TaskRecordModel.Instance.GetCurrentGold());
}
