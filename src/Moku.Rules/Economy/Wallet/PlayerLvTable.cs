/*
 * Defines the rows of player titles, each pairing an experience figure and a reward with its text
 * and icon names, while TableBase supplies the table itself.
 */
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The player's titles by level.</summary>
public sealed class PlayerLvTable : TableBase<PlayerLvTable, PlayerLvTableItem>;

/// <summary>One title.</summary>
public sealed class PlayerLvTableItem : TableItemBase
{
    public long Exp { get; init; }
    /// <summary>
    /// Stays empty, not null, if a row sets none.
    /// </summary>
    public string Title { get; init; } = "";
    public int Reward { get; init; }
    public string TitleColor { get; init; } = "";
    public string IconBgLock { get; init; } = "";
    public string IconNumbLock { get; init; } = "";
    public string IconBg { get; init; } = "";
    public string IconNumb { get; init; } = "";
    public string IconSmall { get; init; } = "";
}
