using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>How busy a room is; the id is the number of built devices that draw customers.</summary>
public abstract class RoomNpcTableItem : TableItemBase
{
    /// <summary>Least and most seconds between two arrivals.</summary>
    public int[] SpawnInterval { get; init; } = [];

    /// <summary>Least and most customers already inside when the player comes; empty for none.</summary>
    public int[] InitNpcCount { get; init; } = [];
    public int MaxCount { get; init; }
}
