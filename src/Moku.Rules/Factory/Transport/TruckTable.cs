using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The three trucks that every line can own; a row's id is the truck's index.</summary>
public sealed class TruckTable : TableBase<TruckTable, TruckTableItem>
{
    public const int TrucksPerLine = 3;
}

/// <summary>One truck and its price in diamonds.</summary>
public sealed class TruckTableItem : TableItemBase
{
    public string Name { get; init; } = "";
    public int BuyCost { get; init; }
}
