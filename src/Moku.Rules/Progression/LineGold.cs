using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>Gold rewards that grow with a line, because they are counted in its products.</summary>
public static class LineGold
{
    /// <summary>The price of so many of the line's products, capped at what a reward can hold.</summary>
    public static RewardItem Worth(int products, int factoryId, int lineId)
    {
        long gold = (long)products * FactoryInterface.Instance.GetLineProductUnitPrice(factoryId, lineId);
        return RewardItem.Gold(int.CreateSaturating(gold));
    }
}
