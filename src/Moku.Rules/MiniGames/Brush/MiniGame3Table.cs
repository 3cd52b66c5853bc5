using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The rounds of the brushing game.</summary>
public sealed class MiniGame3Table : TableBase<MiniGame3Table, MiniGame3TableItem>;

/// <summary>One round of brushing.</summary>
public sealed class MiniGame3TableItem : DuckGameTableItem;
