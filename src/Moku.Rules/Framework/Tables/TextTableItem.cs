namespace MokuWorks.Framework;

/// <summary>A row of a table, keyed by a text.</summary>
public abstract class TextTableItem
{
    public string Id { get; init; } = "";
}
