/*
 * Hands DeviceRoomUIProxy the bath room's model, name, unlock level, config values and unlock
 * command, so that shared code can work with this room.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The bath room, as the panels see it.</summary>
public sealed class BathRoomUIProxy() : DeviceRoomUIProxy(BathRoomModel.Instance, "洗浴中心", GlobalConfig.BathRoomUnlockLv)
{
    protected override string FirstBuildDialog => "BathRoomGuideDialog2";

    /// <summary>
    /// BathItemObj listens for the same message to show its node, so the two must stay matched.
    /// </summary>
    public override MsgType GetUnlockDeviceMsg() => MsgType.UNLOCK_BATH_DEVICE;

    public override int GetPriceAdd() => GlobalConfig.BathRoomPriceAdd;

    public override int GetLineSpeedAdd() => GlobalConfig.BathRoomLineSpeedAdd;

    public override int GetGuideBuildDeviceId() => GlobalConfig.BathRoomGuideBuildDeviceId;

    protected override UnlockRoomDeviceCmd NewUnlockCmd() => new UnlockBathDeviceCmd();
}
