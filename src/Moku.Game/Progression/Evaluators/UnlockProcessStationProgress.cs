/*
 * Asks FactoryModel about the station that param names by factory, line and subject, and counts it
 * as 1 or 0 towards value.
 */
namespace MokuWorks.Progression;

/// <summary>1 once a processing station is unlocked.</summary>
public readonly struct UnlockProcessStationProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(
            value,
            FactoryModel.Instance.IsUnlockProcessStation(param[TaskParam.Factory], param[TaskParam.Line], param[TaskParam.Subject]) ? 1 : 0);
}
