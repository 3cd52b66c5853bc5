/*
 * Gives the shared RoomScene its bath parts: the device positions and the devices, items and
 * customers to create.
 */
namespace MokuWorks.Rooms;

/// <summary>The bath half of the scene.</summary>
public sealed class BathRoomScene()
    : RoomScene(BathRoomModel.Instance, new(DeviceRoomType.BathRoom, new BathRoomUIProxy()), "Texture/Room/bath")
{
    const int PoolId = 5;

    protected override IReadOnlyList<Vector2> DeviceSpots =>
    [
        new(-2.62f, 2.6f), new(-2.62f, 0.3f), new(0, -2), new(2.62f, 2.6f),
        new(0, 0.5f), new(-2.62f, -2), new(2.62f, 0.3f), new(2.62f, -2),
    ];

    /// <summary>
    /// Device 5 becomes the pool, which holds 2 groups of 2 customers; the other devices take the
    /// default of one.
    /// </summary>
    protected override RoomDeviceObj NewDevice(int deviceId) =>
        deviceId == PoolId ? new BigBathPoolObj(deviceId) : new BathDeviceObj(deviceId);

    protected override RoomItemObj NewItem(int deviceId, Node site) => new BathItemObj(deviceId, site);

    protected override RoomNpc NewNpc() => new BathNpc(this);
}
