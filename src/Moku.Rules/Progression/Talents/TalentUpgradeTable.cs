using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The price list that all talents share, keyed by the number of upgrades already made.</summary>
public sealed class TalentUpgradeTable : TableBase<TalentUpgradeTable, TalentUpgradeTableItem>
{
    /// <summary>The price that stands for "no further upgrade".</summary>
    public const int SoldOut = -1;
}

/// <summary>The price of one upgrade.</summary>
public sealed class TalentUpgradeTableItem : TableItemBase
{
    public int CostPoint { get; init; }
}
