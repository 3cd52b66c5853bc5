using MokuWorks.Factory;

namespace MokuWorks.Rooms;

/// <summary>Builds a bath device.</summary>
public sealed class UnlockBathDeviceCmd()
    : UnlockRoomDeviceCmd(BathRoomModel.Instance, CmdCode.BathRoomLock, CmdCode.BathDeviceIsUnlocked, CmdCode.BathTokenLack);
