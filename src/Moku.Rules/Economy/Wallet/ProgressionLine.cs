using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Economy;

/// <summary>The line whose tasks the player is working on. It sizes bonus gold, which goes to the wallet that the counter shows.</summary>
public static class ProgressionLine
{
    public static int LineId => LineTaskModel.Instance.CurLine;
    public static int FactoryId => FactoryTable.Instance.GetFactoryId(LineId);

    /// <summary>
    /// The pair {factory id, line id} whose wallet the counter shows on a main line and rewards take as their gold target: that of the
    /// main line on screen once it is bought, whose stations spend it and whose trucks fill it, and else this line's.
    /// </summary>
    public static int[] Target => FactoryInterface.Instance is { CurFactoryId: var factoryId and not 0, CurLineId: var lineId }
        && !FbFactoryModel.IsFb(lineId) && FactoryModel.Instance.IsLineUnlock(factoryId, lineId)
            ? [factoryId, lineId]
            : [FactoryId, LineId];

    public static int UnitPrice => FactoryInterface.Instance.GetLineProductUnitPrice(FactoryId, LineId);

    /// <summary>The worth of a number of the line's products, capped at what a reward can hold.</summary>
    public static int GoldFor(int units) => LineGold.Worth(units, FactoryId, LineId).itemCount;

    public static void AddGold(int gold)
    {
        var (factoryId, lineId) = (Target[0], Target[1]);
        FactoryModel.Instance.AddGold(factoryId, lineId, gold);
    }
}
