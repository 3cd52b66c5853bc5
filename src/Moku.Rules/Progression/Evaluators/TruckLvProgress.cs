/*
 * Picks the truck by the Subject entry, so param needs three entries here, where the line-wide
 * station evaluators need two.
 */
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The level of one truck; 0 until bought.</summary>
public readonly struct TruckLvProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(
            value,
            FactoryModel.Instance.GetTruckLv(param[TaskParam.Factory], param[TaskParam.Line], param[TaskParam.Subject]));
}
