using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>What the timed chest and the top-up video pay, by progression line.</summary>
public sealed class TimingRewardsTable : TableBase<TimingRewardsTable, TimingRewardsTableItem>;

/// <summary>One line's amounts.</summary>
public sealed class TimingRewardsTableItem : TableItemBase
{
    public int Diamond { get; init; }

    /// <summary>The gold in unit prices, before the finished tasks add theirs.</summary>
    public int GoldCoefficient_0 { get; init; }
}
