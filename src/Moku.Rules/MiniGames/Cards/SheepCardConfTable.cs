using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The card game's deals: which cards are shuffled into which layout.</summary>
public sealed class SheepCardConfTable : TableBase<SheepCardConfTable, SheepCardConfTableItem>;

/// <summary>One layout with its cards.</summary>
public sealed class SheepCardConfTableItem : TableItemBase
{
    public int[] CardIds { get; init; } = [];

    /// <summary>How many cards there are of each face in <see cref="CardIds"/>; together they fill the layout.</summary>
    public int[] CardCounts { get; init; } = [];

    /// <summary>The name of the layout's template.</summary>
    public string Temp { get; init; } = "";
}
