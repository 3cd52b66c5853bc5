namespace MokuWorks.Activities;

/// <summary>The activities that run beside the festivals.</summary>
public sealed class SpecialActivityTable : TableBase<SpecialActivityTable, SpecialActivityTableItem>;

/// <summary>One special activity.</summary>
public sealed class SpecialActivityTableItem : ActivityTableItem;
