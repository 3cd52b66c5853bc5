using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The card faces.</summary>
public sealed class SheepCardTable : TableBase<SheepCardTable, SheepCardTableItem>;

/// <summary>One card face.</summary>
public sealed class SheepCardTableItem : TableItemBase
{
    /// <summary>A picture under "Texture/UI/tessaloom/icon/".</summary>
    public string FileName { get; init; } = "";
}
