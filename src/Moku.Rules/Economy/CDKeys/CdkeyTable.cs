using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Gift codes that name a drop.</summary>
public sealed class CdkeyTable : TableBase<CdkeyTable, CdkeyTableItem>;

/// <summary>One code, which is the row's id.</summary>
public sealed class CdkeyTableItem : TextTableItem
{
    public int DropId { get; init; }
    public string Expiration { get; init; } = "";
}
