using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The level of a line's pack station.</summary>
public readonly struct PackStationLvProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, FactoryModel.Instance.GetBoxStationLv(param[TaskParam.Factory], param[TaskParam.Line]));
}
