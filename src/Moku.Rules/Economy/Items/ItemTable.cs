using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Everything that a reward can hold.</summary>
public sealed class ItemTable : TableBase<ItemTable, ItemTableItem>;

/// <summary>One item.</summary>
public sealed class ItemTableItem : TableItemBase
{
    /// <summary>One of the kinds of <see cref="ItemType"/>.</summary>
    public int Type { get; init; }

    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";

    /// <summary>The id of the buff, drop, skin, token, leader or device that the item stands for.</summary>
    public int Para { get; init; }

    /// <summary>The number of the item's frame; 0 for none.</summary>
    public int Quality { get; init; }

    public int Icon { get; init; }
}
