using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The collectible treasures.</summary>
public sealed class TreasureItemTable : TableBase<TreasureItemTable, TreasureItemTableItem>;

/// <summary>One treasure.</summary>
public sealed class TreasureItemTableItem : TableItemBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";

    /// <summary>The percentage that it adds to all product prices.</summary>
    public float GoldAdd { get; init; }

    public string Icon { get; init; } = "";
    public string LockIcon { get; init; } = "";
}
