using MokuWorks.Factory;

namespace MokuWorks.Economy;

/// <summary>The line on screen as a gold target, for gold that the player picks up in the factory view.</summary>
public static class ShownLine
{
    /// <summary>{factory id, line id} of the line on screen; the line being played when none is shown or the one shown is not bought.</summary>
    public static int[] Target => FactoryInterface.Instance.GetCurLineData() is [var factoryId, var lineId]
        && FactoryModel.Instance.GetLineData(factoryId, lineId) is not null
            ? [factoryId, lineId]
            : ProgressionLine.Target;

    public static void AddGold(int gold)
    {
        var (factoryId, lineId) = (Target[0], Target[1]);
        FactoryModel.Instance.AddGold(factoryId, lineId, gold);
    }
}
