/*
 * Turns the line's unlocked state into 1 or 0, so the target should be 1 for a meaningful task.
 */
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>1 once a line is bought.</summary>
public readonly struct UnlockLineProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, FactoryModel.Instance.IsLineUnlock(param[TaskParam.Factory], param[TaskParam.Line]) ? 1 : 0);
}
