using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The items of theme line 1.</summary>
public sealed class HalloweenLineItemTable : TableBase<HalloweenLineItemTable, HalloweenLineItemTableItem>;

/// <summary>One item of the Halloween scene.</summary>
public sealed class HalloweenLineItemTableItem : ThemeItemTableItem;
