using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The sign-in rewards by day number.</summary>
public sealed class Checkin7dayTable : TableBase<Checkin7dayTable, Checkin7dayTableItem>;

/// <summary>One day's reward.</summary>
public sealed class Checkin7dayTableItem : TableItemBase
{
    public int ItemId { get; init; }
    public int ItemNumber { get; init; }
}
