namespace MokuWorks.Framework;

/// <summary>The version of the tables, in row 1.</summary>
public sealed class VersionTable : TableBase<VersionTable, VersionTableItem>;

/// <summary>A version text.</summary>
public sealed class VersionTableItem : TableItemBase
{
    public string Content { get; init; } = "";
}
