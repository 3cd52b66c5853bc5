/*
 * Turns one station's unlocked state into 1 or 0 for the numeric comparison.
 */
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>1 once a processing station is unlocked.</summary>
public readonly struct UnlockProcessStationProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value)
    {
        // This overload takes just line and station, so param[0] goes unread.
        bool isUnlocked = FactoryModel.Instance.IsUnlockProcessStation(param[TaskParam.Line], param[TaskParam.Subject]);
        return TaskProgress.Towards(value, isUnlocked ? 1 : 0);
    }
}
