using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The level of one station manager; 0 until hired.</summary>
public readonly struct ManagerLvProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, ManagerModel.Instance.GetManagerInfo(param[TaskParam.Subject])?.Lv ?? 0);
}
