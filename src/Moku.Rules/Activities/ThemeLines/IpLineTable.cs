using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The theme lines: showcase scenes bought in the activities' shops.</summary>
public sealed class IpLineTable : TableBase<IpLineTable, IpLineTableItem>;

/// <summary>One theme line.</summary>
public sealed class IpLineTableItem : TableItemBase
{
    public string Name { get; init; } = "";
    public string Bg { get; init; } = "";
    public string Icon { get; init; } = "";
    public int ActivityId { get; init; }
    public int ActivityType { get; init; }
    public string GuideDialog { get; init; } = "";
}
