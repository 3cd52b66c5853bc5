using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>All the player's own gold that was spent.</summary>
public readonly struct GoldSpendProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, RecordModel.Instance.GoldSpend);
}
