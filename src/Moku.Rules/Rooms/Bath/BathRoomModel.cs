/*
 * Binds the shared room logic to the bath room's own tables and opening level.
 */
using MokuWorks.Factory;

namespace MokuWorks.Rooms;

/// <summary>The bath room.</summary>
public sealed class BathRoomModel() : RoomModel<BathRoomModel, BathRoomModelData>("BathRoom")
{
    public override IReadOnlyList<RoomDeviceTableItem> Devices => BathRoomTable.Instance.GetTB();

    /// <summary>
    /// Keyed by the built devices that draw customers, which can be fewer than all those built.
    /// </summary>
    public override RoomNpcTableItem Customers => BathRoomNpcTable.Instance[GetDeviceCount()];

    protected override int UnlockLv => GlobalConfig.BathRoomUnlockLv;

    /// <summary>
    /// Keyed by builds already made, so 0 prices the first device.
    /// </summary>
    public override int GetBuildCost(int buildCount) => BathDeviceUnlockTable.Instance[buildCount].Cost;

    public bool IsUnlocked() => IsUnlock;
}

/// <summary>The saved bath room.</summary>
public sealed class BathRoomModelData : RoomModelData;
