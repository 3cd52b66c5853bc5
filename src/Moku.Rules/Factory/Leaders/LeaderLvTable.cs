using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The leaders' stars; a row's id is the star.</summary>
public sealed class LeaderLvTable : TableBase<LeaderLvTable, LeaderLvTableItem>;

/// <summary>The fragments that reaching a star takes; 0 in the row after the top.</summary>
public sealed class LeaderLvTableItem : TableItemBase
{
    public int Lv { get; init; }
    public int Exp { get; init; }
}
