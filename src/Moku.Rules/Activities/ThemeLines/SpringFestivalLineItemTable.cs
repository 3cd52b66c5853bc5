using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The items of theme line 3.</summary>
public sealed class SpringFestivalLineItemTable : TableBase<SpringFestivalLineItemTable, SpringFestivalLineItemTableItem>;

/// <summary>One item of the spring-festival scene.</summary>
public sealed class SpringFestivalLineItemTableItem : ThemeItemTableItem;
