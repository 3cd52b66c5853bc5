using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>What opens each extra factory, and its price.</summary>
public sealed class FbFactoryTable : TableBase<FbFactoryTable, FbFactoryTableItem>;

/// <summary>One extra factory; its id is also that of its only line.</summary>
public sealed class FbFactoryTableItem : TableItemBase
{
    public string ConditionType { get; init; } = "";
    public int ConditionValue { get; init; }

    /// <summary>In diamonds.</summary>
    public int UnlockCost { get; init; }
    public string Bg { get; init; } = "";
}
