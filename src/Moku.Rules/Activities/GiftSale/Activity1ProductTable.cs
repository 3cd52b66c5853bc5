using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The gifts that the gift sales drop on the line.</summary>
public sealed class Activity1ProductTable : TableBase<Activity1ProductTable, Activity1ProductTableItem>;

/// <summary>One kind of gift.</summary>
public sealed class Activity1ProductTableItem : TableItemBase
{
    public string Name { get; init; } = "";
    public string Path { get; init; } = "";
}
