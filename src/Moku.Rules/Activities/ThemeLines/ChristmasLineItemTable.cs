using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The items of theme line 2.</summary>
public sealed class ChristmasLineItemTable : TableBase<ChristmasLineItemTable, ChristmasLineItemTableItem>;

/// <summary>One item of the Christmas scene.</summary>
public sealed class ChristmasLineItemTableItem : ThemeItemTableItem;
