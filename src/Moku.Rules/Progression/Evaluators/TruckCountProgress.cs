/*
 * Measures trucks the line has now, not trucks added since the task began; the Subject entry is
 * not read.
 */
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>How many trucks a line has.</summary>
public readonly struct TruckCountProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, FactoryModel.Instance.GetTruckCount(param[TaskParam.Factory], param[TaskParam.Line]));
}
