/*
 * Declares the shop's offers as typed table rows, whose init-only properties cannot be reassigned
 * once a row has been built.
 */
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Prices of items.</summary>
public sealed class ShopTable : TableBase<ShopTable, ShopTableItem>;

/// <summary>One offer.</summary>
public sealed class ShopTableItem : TableItemBase
{
    public int Type { get; init; }
    public int ItemId { get; init; }
    public int ItemNumber { get; init; }
    public int Price { get; init; }
    public int Limit { get; init; }
}
