using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The prices of the fitness room's builds.</summary>
public sealed class FitnessDeviceUnlockTable : TableBase<FitnessDeviceUnlockTable, FitnessDeviceUnlockTableItem>;

/// <summary>The price of one fitness build.</summary>
public sealed class FitnessDeviceUnlockTableItem : RoomUnlockTableItem;
