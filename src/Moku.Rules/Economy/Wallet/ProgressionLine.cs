using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Economy;

/// <summary>The line whose tasks the player is working on. It sizes and receives bonus gold, whichever line is on screen.</summary>
public static class ProgressionLine
{
    public static int LineId => LineTaskModel.Instance.CurLine;
    public static int FactoryId => FactoryTable.Instance.GetFactoryId(LineId);

    /// <summary>
    /// The pair {factory id, line id} whose wallet the counter shows on a main line and rewards take as their gold target: this line's,
    /// but in another main factory, where this line stands still and only the line on screen earns, that one's, once it is bought.
    /// </summary>
    public static int[] Target => FactoryInterface.Instance is { CurFactoryId: var factoryId and not 0, CurLineId: var lineId }
        && factoryId != FactoryId && !FbFactoryModel.IsFb(lineId) && FactoryModel.Instance.IsLineUnlock(factoryId, lineId)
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
