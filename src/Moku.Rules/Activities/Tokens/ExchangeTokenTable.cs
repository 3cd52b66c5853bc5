using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The currencies of the activities.</summary>
public sealed class ExchangeTokenTable : TableBase<ExchangeTokenTable, ExchangeTokenTableItem>;

/// <summary>One kind of token.</summary>
public sealed class ExchangeTokenTableItem : TableItemBase
{
    public string Name { get; init; } = "";
    public string Path { get; init; } = "";

    /// <summary>Tokens that one advert pays.</summary>
    public int AdCount { get; init; }
    public int AdtivityId { get; init; }
    public int ActivityType { get; init; }
}
