using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>Shows its node once a bath device is built.</summary>
public sealed class BathItemObj(int deviceId, Node site) : RoomItemObj(BathRoomModel.Instance, MsgType.UNLOCK_BATH_DEVICE, deviceId, site);
