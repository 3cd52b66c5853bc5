using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The rounds of the plucking game.</summary>
public sealed class MiniGame1Table : TableBase<MiniGame1Table, MiniGame1TableItem>;

/// <summary>One round of plucking.</summary>
public sealed class MiniGame1TableItem : DuckGameTableItem
{
    /// <summary>Feathers on each duck.</summary>
    public int FurCount { get; init; }
}
