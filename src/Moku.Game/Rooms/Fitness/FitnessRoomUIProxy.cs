/*
 * Hands DeviceRoomUIProxy the fitness room's model, name, unlock level, config values and unlock
 * command, so that shared code can work with this room.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The fitness room, as the panels see it.</summary>
public sealed class FitnessRoomUIProxy() : DeviceRoomUIProxy(FitnessRoomModel.Instance, "健身中心", GlobalConfig.FitnessRoomUnlockLv)
{
    protected override string FirstBuildDialog => "FitnessRoomGuideDialog2";

    /// <summary>
    /// FitnessItemObj listens for the same message to show its node, so the two must stay matched.
    /// </summary>
    public override MsgType GetUnlockDeviceMsg() => MsgType.UNLOCK_FITNESS_DEVICE;

    public override int GetPriceAdd() => GlobalConfig.FitnessRoomPriceAdd;

    public override int GetLineSpeedAdd() => GlobalConfig.FitnessRoomLineSpeedAdd;

    public override int GetGuideBuildDeviceId() => GlobalConfig.FitnessRoomGuideBuildDeviceId;

    protected override UnlockRoomDeviceCmd NewUnlockCmd() => new UnlockFitnessDeviceCmd();
}
