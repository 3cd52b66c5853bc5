using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The station managers.</summary>
public sealed class ManagerTable : TableBase<ManagerTable, ManagerTableItem>;

/// <summary>One station manager; its description takes the cool-down, the effect and the duration.</summary>
public sealed class ManagerTableItem : TableItemBase
{
    public string Skin { get; init; } = "";
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int EmployCostDiamond { get; init; }
}
