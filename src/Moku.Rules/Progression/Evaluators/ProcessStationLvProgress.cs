using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The level of one processing station; 0 while it is locked.</summary>
public readonly struct ProcessStationLvProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(
            value,
            FactoryModel.Instance.GetProcessStationRealLv(param[TaskParam.Factory], param[TaskParam.Line], param[TaskParam.Subject]));
}
