using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The handbook's entries, in display order.</summary>
public sealed class IndexTable : TableBase<IndexTable, IndexTableItem>;

/// <summary>One handbook entry.</summary>
public sealed class IndexTableItem : TableItemBase
{
    /// <summary>A <see cref="HandbookKind"/>.</summary>
    public int Type { get; init; }

    /// <summary>The leader, device or product.</summary>
    public int CollectionId { get; init; }

    /// <summary>Diamonds paid when the entry is claimed.</summary>
    public int UnlockReward { get; init; }
}
