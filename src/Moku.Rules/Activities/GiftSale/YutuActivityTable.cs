using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The gift sales; the first row that is in date is the one that runs.</summary>
public sealed class YutuActivityTable : TableBase<YutuActivityTable, YutuActivityTableItem>;

/// <summary>One gift sale.</summary>
public sealed class YutuActivityTableItem : ScheduledTableItem
{
    public string RuleText { get; init; } = "";
    public string NoticeText { get; init; } = "";

    /// <summary>The cheering pair that enough sales earn.</summary>
    public int SkinId { get; init; }
    public int[] GiftId { get; init; } = [];
    public string Icon { get; init; } = "";
    public string UIMoku { get; init; } = "";
    public string UITitle { get; init; } = "";
}
