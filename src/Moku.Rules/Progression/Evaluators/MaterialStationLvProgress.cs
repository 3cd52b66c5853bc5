/*
 * Compares the material station's present level with the target, so levels gained before the task
 * began count as well.
 */
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The level of a line's material station.</summary>
public readonly struct MaterialStationLvProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, FactoryModel.Instance.GetMaterialStationLv(param[TaskParam.Factory], param[TaskParam.Line]));
}
