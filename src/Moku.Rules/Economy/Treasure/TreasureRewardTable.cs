using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The weighted first reward of a dig.</summary>
public sealed class TreasureRewardTable : TableBase<TreasureRewardTable, TreasureRewardTableItem>;

/// <summary>One possible reward.</summary>
public sealed class TreasureRewardTableItem : TableItemBase
{
    public int Item { get; init; }

    /// <summary>The smallest and the largest count.</summary>
    public int[] CountArea { get; init; } = [];

    public int Weight { get; init; }
}
