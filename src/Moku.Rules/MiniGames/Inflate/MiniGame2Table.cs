using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The rounds of the inflating game.</summary>
public sealed class MiniGame2Table : TableBase<MiniGame2Table, MiniGame2TableItem>;

/// <summary>One round of inflating.</summary>
public sealed class MiniGame2TableItem : DuckGameTableItem
{
    /// <summary>Vertical scale gained with each bubble.</summary>
    public float AddValue { get; init; }

    /// <summary>Vertical scale gained each second; negative, so that the duck sinks.</summary>
    public float ReduceSpeed { get; init; }
}
