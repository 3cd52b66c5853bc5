/*
 * Lets the same panels serve the fitness room and the bath room. DeviceRoomUIData carries a proxy
 * to a panel, which asks it for names, counts, costs and bonuses. The proxy passes questions about
 * state on to its IDeviceRoom and keeps none itself, while subclasses supply what differs:
 * messages, bonuses, dialog and command. DoUnlockCmd is the one path that changes anything.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>The parameter of the panels that serve both rooms.</summary>
public sealed record DeviceRoomUIData(DeviceRoomType roomType, DeviceRoomUIProxy uiProxy);

/// <summary>Answers what the shared panels ask about one room, and builds its devices.</summary>
public abstract class DeviceRoomUIProxy(IDeviceRoom room, string name, int unlockLv)
{
    public string Name => name;

    /// <summary>The devices that are left to build, in table order.</summary>
    public IEnumerable<RoomDeviceTableItem> Unbuilt => room.Devices.Where(device => !room.IsUnlockedDevice(device.Id));

    /// <summary>How many devices are left, out of how many.</summary>
    public string Remaining => $"{GetTotalDeviceCount() - GetBuildCount()}/{GetTotalDeviceCount()}";

    public bool CanAffordNextDevice => room.CanAffordNextDevice;

    /// <summary>The key of what the foreman says after the first build.</summary>
    protected abstract string FirstBuildDialog { get; }

    public bool IsUnlock() => room.IsUnlock;

    public int GetBuildCount() => room.GetBuildCount();

    public int GetTotalDeviceCount() => room.Devices.Count;

    public int GetBuildCost(int buildCount) => room.GetBuildCost(buildCount);

    public string GetUnlockTip() => TextMapManager.Instance.GetText("BusinessLvUnlockTip", unlockLv, name);

    public string GetTokenLackTip() => TextMapManager.Instance.GetText("FitnessTokenLackTips");

    /// <summary>
    /// The id has to be one of this room's devices; First throws for any other.
    /// </summary>
    public RoomDeviceTableItem GetDeviceInfo(int id) => room.Devices.First(device => device.Id == id);

    public abstract MsgType GetUnlockDeviceMsg();

    public abstract int GetPriceAdd();

    public abstract int GetLineSpeedAdd();

    public abstract int GetGuideBuildDeviceId();

    /// <summary>
    /// Executes the room's unlock command and leaves the rest to its callbacks: OnBuilt on success,
    /// OnRefused with the reason otherwise.
    /// </summary>
    public void DoUnlockCmd(int deviceId)
    {
        // Read before the command runs, since afterwards the count already includes the new device
        // and would never be 0.
        var isFirst = GetBuildCount() == 0;
        CommandManager.Instance.Execute(NewUnlockCmd(), deviceId, OnBuilt, OnRefused);

        void OnBuilt()
        {
            // The room is told first, then the build panel closes, so that the foreman's dialog
            // doesn't open underneath it.
            MsgCenter.Instance.Send(GetUnlockDeviceMsg(), deviceId);
            UIManager.Instance.CloseUI(UINames.FitnessDeviceBuildPanel);
            if (isFirst)
                GuideManager.Instance.ShowDialog(TextMapManager.Instance.GetLines(FirstBuildDialog));
        }
    }

    protected abstract UnlockRoomDeviceCmd NewUnlockCmd();

    /// <summary>
    /// Both rooms' codes are handled here, so the subclasses need no version of their own. A code
    /// that isn't listed shows nothing.
    /// </summary>
    void OnRefused(CmdResult result)
    {
        var reason = result.code switch
        {
            CmdCode.FitnessRoomLock or CmdCode.BathRoomLock => GetUnlockTip(),
            CmdCode.FitnessTokenLack => GetTokenLackTip(),
            CmdCode.BathTokenLack => TextMapManager.Instance.GetText("BathTokenLackTips"),
            CmdCode.FitnessDeviceIsUnlocked or CmdCode.BathDeviceIsUnlocked => "设施已经解锁了",
            _ => null,
        };
        if (reason is not null)
            FloatPanel.Instance.FloatInfo(reason);
    }
}
