/*
 * Supplies the fitness room's dialog lines and the steps of using a device, during which the
 * customer performs the exercise named in the device's table row.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>A customer who exercises on a device in plain view.</summary>
public sealed class FitnessNpc(RoomScene room)
    : RoomNpc(room, "Rigs/FitnessCustomer", GlobalConfig.FitnessNpcFitnessDialogProbability, GlobalConfig.FitnessNpcIdleDialogProbability)
{
    protected override string[] GetDialog(int deviceId) => FitnessRoomTable.Instance[deviceId].Dialog;

    protected override string[] GetNpcDialogIdle() => TextMapManager.Instance.GetLines("FitnessNpcDialogIdle");

    protected override IEnumerable<Wait> Use(RoomDeviceObj device)
    {
        var exercise = FitnessRoomTable.Instance[device.deviceId].AniName;
        Face(device.dir);
        Body.Play(exercise, isLoop: true);
        // The animation loops without end, so this wait, based on the length of one loop, decides
        // when the customer steps off.
        yield return Repetitions(Body.GetAniDuring(exercise));
        StepOff(device);
        yield return Breather;
    }
}
