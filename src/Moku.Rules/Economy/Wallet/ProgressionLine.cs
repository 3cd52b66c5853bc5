using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Economy;

/// <summary>The line whose tasks the player is working on. It sizes and receives bonus gold, whichever line is on screen.</summary>
public static class ProgressionLine
{
    public static int LineId => LineTaskModel.Instance.CurLine;
    public static int FactoryId => FactoryTable.Instance.GetFactoryId(LineId);

    /// <summary>The pair {factory id, line id} that rewards take as their gold target.</summary>
    public static int[] Target => [FactoryId, LineId];

    public static int UnitPrice => FactoryInterface.Instance.GetLineProductUnitPrice(FactoryId, LineId);

    /// <summary>The worth of a number of the line's products, capped at what a reward can hold.</summary>
    public static int GoldFor(int units) => LineGold.Worth(units, FactoryId, LineId).itemCount;

    public static void AddGold(int gold) => FactoryModel.Instance.AddGold(FactoryId, LineId, gold);
}
