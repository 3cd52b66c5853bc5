namespace MokuWorks.Progression;

/// <summary>Uses of leader and manager skills since the main task began.</summary>
public readonly struct MasterSkillNumberProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, TaskRecordModel.Instance.MasterSkillNumber);
}
