namespace MokuWorks.Framework;

/// <summary>Texts for players, by key.</summary>
public sealed class TextMapTable : TableBase<TextMapTable, TextMapTableItem>;

/// <summary>One text.</summary>
public sealed class TextMapTableItem : TextTableItem
{
    public string Content { get; init; } = "";
}
