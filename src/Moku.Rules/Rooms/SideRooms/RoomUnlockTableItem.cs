using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The price of a room's next device; the id is the number already built.</summary>
public abstract class RoomUnlockTableItem : TableItemBase
{
    public int Cost { get; init; }
}
