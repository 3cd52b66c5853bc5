namespace MokuWorks.Framework;

/// <summary>A row of a table, keyed by a number.</summary>
public abstract class TableItemBase
{
    public int Id { get; init; }
}
