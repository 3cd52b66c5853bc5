using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>Shows its node once a fitness device is built.</summary>
public sealed class FitnessItemObj(int deviceId, Node site)
    : RoomItemObj(FitnessRoomModel.Instance, MsgType.UNLOCK_FITNESS_DEVICE, deviceId, site);
