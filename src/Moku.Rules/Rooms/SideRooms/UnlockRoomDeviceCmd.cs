/*
 * Checks whether a device may be built, then builds it: Do runs CheckCondition and, only on
 * success, adds the device to the room and takes its price from the fitness room's tokens.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>Builds a device of a side room with fitness tokens; each room reports refusals by codes of its own.</summary>
public abstract class UnlockRoomDeviceCmd(IDeviceRoom room, int closedCode, int builtCode, int tokenLackCode) : ICommand<CmdResult, int>
{
    public void CheckCondition(int deviceId, out int code, out int cost)
    {
        cost = 0;
        if (!room.IsUnlock)
        {
            code = closedCode;
        }
        else if (room.IsUnlockedDevice(deviceId))
        {
            code = builtCode;
        }
        else
        {
            // The price goes by how many devices are built, not by which is chosen: with two
            // built, the next costs GetBuildCost(2). Do therefore takes it before UnlockDevice
            // raises the count.
            cost = room.GetBuildCost(room.GetBuildCount());
            code = FitnessRoomModel.Instance.Token < cost ? tokenLackCode : CmdCode.Success;
        }
    }

    public CmdResult Do(int deviceId)
    {
        CheckCondition(deviceId, out var code, out var cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);

        room.UnlockDevice(deviceId);
        Log.Info($"消耗Token{cost}");
        FitnessRoomModel.Instance.CostToken(cost);
        return CmdResult.Ok();
    }
}
