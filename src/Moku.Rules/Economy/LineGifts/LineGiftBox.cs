using MokuWorks.Factory;

namespace MokuWorks.Economy;

/// <summary>A line's gift boxes of one currency: how many it ever drops, what each holds, and the multiple that a video pays.</summary>
public readonly record struct LineGiftBox(int Budget, int Amount, int AdMultiple)
{
    /// <summary>The currencies that come in boxes, by item id.</summary>
    public static ReadOnlySpan<int> Kinds =>
        [ItemType.AssetDiamond, ItemType.AssetTalentPoint, ItemType.AssetRemouldTicket, ItemType.AssetFitnessToken];

    public static LineGiftBox Of(int lineId, int kind)
    {
        var row = LineGiftTable.Instance[lineId];
        var numbers = kind switch
        {
            ItemType.AssetDiamond => row.DiamondBoxCount,
            ItemType.AssetTalentPoint => row.TalentPointBoxCount,
            ItemType.AssetRemouldTicket => row.RemouldTicketBoxCount,
            ItemType.AssetFitnessToken => row.FitnessTokenBoxCount,
            _ => [],
        };
        return numbers is [var budget, var amount, var multiple] ? new LineGiftBox(budget, amount, multiple) : default;
    }
}
