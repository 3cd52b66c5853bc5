using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The items of theme line 4.</summary>
public sealed class SlackingTable : TableBase<SlackingTable, SlackingTableItem>;

/// <summary>One item of the slacking scene.</summary>
public sealed class SlackingTableItem : ThemeItemTableItem;
