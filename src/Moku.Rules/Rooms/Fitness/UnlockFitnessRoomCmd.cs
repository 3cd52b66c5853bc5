using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>Tests the fitness room's line condition. It changes nothing: the business level opens the room.</summary>
public sealed class UnlockFitnessRoomCmd : ICommand<CmdResult>
{
    public static int CheckCondition() =>
        FactoryModel.Instance.IsMissionComplete(GlobalConfig.FitnessRoomUnlockLine) ? CmdCode.Success : CmdCode.FitnessRoomLock;

    public CmdResult Do() => CheckCondition() is var code and not CmdCode.Success ? CmdResult.Fail(code) : CmdResult.Ok();
}
