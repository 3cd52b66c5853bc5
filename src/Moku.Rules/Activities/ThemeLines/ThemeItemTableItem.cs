using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>One item of a theme scene; items are built in the order of their ids, from 1.</summary>
public abstract class ThemeItemTableItem : TableItemBase
{
    public int CostToken { get; init; }
    public int CostValue { get; init; }
    public string Name { get; init; } = "";
}
