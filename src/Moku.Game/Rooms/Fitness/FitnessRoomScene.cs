/*
 * Gives the shared RoomScene its fitness parts: the device positions and the devices, items and
 * customers to create.
 */
namespace MokuWorks.Rooms;

/// <summary>The fitness half of the scene.</summary>
public sealed class FitnessRoomScene()
    : RoomScene(FitnessRoomModel.Instance, new(DeviceRoomType.FitnessRoom, new FitnessRoomUIProxy()), "Texture/Room/fitness")
{
    const int YogaMatId = 5;

    protected override IReadOnlyList<Vector2> DeviceSpots =>
    [
        new(-2.62f, 2.6f), new(0, 0.5f), new(2.62f, 0.9f), new(-2.4f, 0.4f),
        new(-2.62f, -1.9f), new(0, -1.8f), new(2.62f, 2.4f), new(2.62f, -2),
    ];

    /// <summary>
    /// The direction set here is the one FitnessNpc faces while exercising: right on device 5, left
    /// on the others.
    /// </summary>
    protected override RoomDeviceObj NewDevice(int deviceId) =>
        new FitnessDeviceObj(deviceId) { dir = deviceId == YogaMatId ? FitnessDeviceDir.Right : FitnessDeviceDir.Left };

    protected override RoomItemObj NewItem(int deviceId, Node site) => new FitnessItemObj(deviceId, site);

    protected override RoomNpc NewNpc() => new FitnessNpc(this);
}
