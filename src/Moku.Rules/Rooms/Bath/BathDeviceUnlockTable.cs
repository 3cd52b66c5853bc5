using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The prices of the bath room's builds.</summary>
public sealed class BathDeviceUnlockTable : TableBase<BathDeviceUnlockTable, BathDeviceUnlockTableItem>;

/// <summary>The price of one bath build.</summary>
public sealed class BathDeviceUnlockTableItem : RoomUnlockTableItem;
