using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The festivals, one after another through the calendar.</summary>
public sealed class FestivalActivityTable : TableBase<FestivalActivityTable, FestivalActivityTableItem>;

/// <summary>One festival.</summary>
public sealed class FestivalActivityTableItem : ActivityTableItem;
