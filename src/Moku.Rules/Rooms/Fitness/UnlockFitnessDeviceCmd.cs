using MokuWorks.Factory;

namespace MokuWorks.Rooms;

/// <summary>Builds a fitness device.</summary>
public sealed class UnlockFitnessDeviceCmd()
    : UnlockRoomDeviceCmd(FitnessRoomModel.Instance, CmdCode.FitnessRoomLock, CmdCode.FitnessDeviceIsUnlocked, CmdCode.FitnessTokenLack);
