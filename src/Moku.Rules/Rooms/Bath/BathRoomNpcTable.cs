using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>How busy the bath room gets.</summary>
public sealed class BathRoomNpcTable : TableBase<BathRoomNpcTable, BathRoomNpcTableItem>;

/// <summary>The bath room's customers at one number of devices.</summary>
public sealed class BathRoomNpcTableItem : RoomNpcTableItem;
