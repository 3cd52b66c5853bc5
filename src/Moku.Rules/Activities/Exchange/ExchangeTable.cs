using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The goods that activities sell for tokens.</summary>
public sealed class ExchangeTable : TableBase<ExchangeTable, ExchangeTableItem>;

/// <summary>One good and its price.</summary>
public sealed class ExchangeTableItem : TableItemBase
{
    /// <summary>An <see cref="ExchangeItemType"/>.</summary>
    public int Type { get; init; }

    /// <summary>The theme line or skin id.</summary>
    public int TypeValue { get; init; }
    public int CostToken { get; init; }
    public int CostValue { get; init; }
}
