using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>All the gold that trucks have earned.</summary>
public readonly struct EarnMoneyProgressStruct : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, RecordModel.Instance.GoldEarnBySell);
}
