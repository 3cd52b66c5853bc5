using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The requests that finished line tasks open.</summary>
public sealed class TaskDelegateTable : TableBase<TaskDelegateTable, TaskDelegateTableItem>
{
    /// <summary>The <see cref="TaskDelegateTableItem.ElseButtonType"/> of a request that is refused rather than postponed.</summary>
    public const int RefuseButton = 1;
}

/// <summary>One request and its reward.</summary>
public sealed class TaskDelegateTableItem : TableItemBase
{
    /// <summary>A <see cref="TaskDelegateType"/>.</summary>
    public int Type { get; init; }

    /// <summary>The row in the product-request table or the mini-game's table.</summary>
    public int SubId { get; init; }

    /// <summary>An item id, or <see cref="ItemType.ProcessWorker"/> for an extra worker.</summary>
    public int RewardType { get; init; }

    /// <summary>The item count; for gold a multiple of the line's unit price; for a worker the processing station.</summary>
    public int RewardValue { get; init; }

    public int ElseButtonType { get; init; }
}
