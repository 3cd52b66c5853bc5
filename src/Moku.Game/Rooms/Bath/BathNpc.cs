/*
 * Supplies the bath room's dialog lines and the steps of using a device, during which the
 * customer's own body is hidden.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>A customer who vanishes into a device, which shows a bather of its own.</summary>
public sealed class BathNpc(RoomScene room)
    : RoomNpc(room, "Rigs/BathCustomer", GlobalConfig.BathNpcBathDialogProbability, GlobalConfig.BathNpcIdleDialogProbability)
{
    protected override string[] GetDialog(int deviceId) => BathRoomTable.Instance[deviceId].Dialog;

    protected override string[] GetNpcDialogIdle() => TextMapManager.Instance.GetLines("BathNpcDialogIdle");

    protected override IEnumerable<Wait> Use(RoomDeviceObj device)
    {
        Body.Active = false;
        // Timed by the device's animation, because the device is what shows the bathing.
        yield return Repetitions(device.GetAniDuring());
        Log.Info("结束行动");
        // Made visible before StepOff, so the customer can be seen leaving.
        Body.Active = true;
        StepOff(device);
        yield return Breather;
        Log.Info("进行下一步决策");
    }
}
