using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The contents of gift items.</summary>
public sealed class DropTable : TableBase<DropTable, DropTableItem>;

/// <summary>Parallel lists of items, counts and odds: weights when the random type is 1, else chances in ten-thousandths.</summary>
public sealed class DropTableItem : TableItemBase
{
    public int RandomType { get; init; }
    public int[] ItemId { get; init; } = [];
    public int[] ItemNumber { get; init; } = [];
    public int[] ItemPara { get; init; } = [];
}
