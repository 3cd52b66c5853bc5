using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The card game's levels, numbered from 1.</summary>
public sealed class SheepCardLevelTable : TableBase<SheepCardLevelTable, SheepCardLevelTableItem>;

/// <summary>One level of the card game.</summary>
public sealed class SheepCardLevelTableItem : TableItemBase
{
    /// <summary>The configurations from which each game draws one.</summary>
    public int[] ConfId { get; init; } = [];
}
