using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The business levels, numbered from 1.</summary>
public sealed class BusinessLvTable : TableBase<BusinessLvTable, BusinessLvTableItem>
{
    /// <summary>The level that an amount of experience reaches; 0 when no row covers it.</summary>
    public int GetLv(int exp) => GetTB().FirstOrDefault(row => row.Exp == 0 || row.Exp > exp)?.Id ?? 0;
}

/// <summary>One business level.</summary>
public sealed class BusinessLvTableItem : TableItemBase
{
    /// <summary>The total experience at which the level is left; 0 at the top level.</summary>
    public int Exp { get; init; }

    public int RewardDiamond { get; init; }
    public string IconSmall { get; init; } = "";
}
