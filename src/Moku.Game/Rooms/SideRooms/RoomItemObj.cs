using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>Shows its node once a device is built, in place of the mark on the floor.</summary>
public abstract class RoomItemObj(IDeviceRoom room, MsgType unlockMessage, int deviceId, Node site) : Behaviour
{
    protected override void OnCreate() => Listen<int>(unlockMessage, OnUnlockDevice);

    protected override void OnStart() => Show(room.IsUnlockedDevice(deviceId));

    void Show(bool isBuilt) => (Active, site.Active) = (isBuilt, !isBuilt);

    void OnUnlockDevice(int id)
    {
        if (id != deviceId)
            return;
        Show(true);
        AudioManager.Instance.PlayLvupSuccess();
        RemouldInterface.Instance.PointAt(Node);
    }
}
