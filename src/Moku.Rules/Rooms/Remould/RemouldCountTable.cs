using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The price of each remould.</summary>
public sealed class RemouldCountTable : TableBase<RemouldCountTable, RemouldCountTableItem>;

/// <summary>The tickets that a remould costs; the id is the number of remoulds before it.</summary>
public sealed class RemouldCountTableItem : TableItemBase
{
    public int Cost { get; init; }
}
