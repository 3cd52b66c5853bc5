/*
 * Turns ownership into 1 or 0 for the numeric comparison, so a target above 1 is out of reach.
 */
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>1 once a factory is owned.</summary>
public readonly struct UnlockFactoryProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, FactoryModel.Instance.HaveFactory(param[TaskParam.Factory]) ? 1 : 0);
}
