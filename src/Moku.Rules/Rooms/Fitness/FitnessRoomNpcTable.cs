using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>How busy the fitness room gets.</summary>
public sealed class FitnessRoomNpcTable : TableBase<FitnessRoomNpcTable, FitnessRoomNpcTableItem>;

/// <summary>The fitness room's customers at one number of devices.</summary>
public sealed class FitnessRoomNpcTableItem : RoomNpcTableItem;
