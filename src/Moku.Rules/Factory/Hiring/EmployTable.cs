using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The lines on which extra Mokus can be hired; a row's id is its line.</summary>
public sealed class EmployTable : TableBase<EmployTable, EmployTableItem>;

/// <summary>The two stations of a line that take a hired Moku, each with its {model id, skin}.</summary>
public sealed class EmployTableItem : TableItemBase
{
    public int Process1 { get; init; }
    public int Process2 { get; init; }
    public string[] Process1Skin { get; init; } = [];
    public string[] Process2Skin { get; init; } = [];
    public int UnlockTaskId { get; init; }
}
