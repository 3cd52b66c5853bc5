using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>What the product requests demand and say.</summary>
public sealed class DelegateProductTable : TableBase<DelegateProductTable, DelegateProductTableItem>;

/// <summary>One product request. Each of its four slots is {product id, count}, or empty.</summary>
public sealed class DelegateProductTableItem : TableItemBase
{
    public int[] Product1 { get; init; } = [];

    public int[] Product2 { get; init; } = [];

    public int[] Product3 { get; init; } = [];

    public int[] Product4 { get; init; } = [];

    /// <summary>Minutes on the countdown. Nothing happens when they run out.</summary>
    public int LimitTime { get; init; }

    /// <summary>The offer; a format whose {0} is <see cref="LimitTime"/>.</summary>
    public string Info { get; init; } = "";

    public string FinishInfo { get; init; } = "";
}
