/*
 * Takes the present level with no starting level subtracted, so an already upgraded station can
 * meet the target at once.
 */
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The level of a line's transport station.</summary>
public readonly struct TransStationLvProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, FactoryModel.Instance.GetTransStationLv(param[TaskParam.Factory], param[TaskParam.Line]));
}
