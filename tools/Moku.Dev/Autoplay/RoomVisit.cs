using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Dev;

/// <summary>Spends the tokens in the side rooms, and goes back to the factory.</summary>
public sealed class RoomVisit(Driver game, Hands hands)
{
    /// <summary>The tab of the first room in which a device can be built; none when there is no reason to go.</summary>
    public static string? AffordableRoom =>
        CanBuild(FitnessRoomModel.Instance) ? "健身中心" : CanBuild(BathRoomModel.Instance) ? "洗浴中心" : null;

    /// <summary>Makes one move in the rooms; false when the player is elsewhere.</summary>
    public bool Move()
    {
        if (UIManager.Instance.GetShowUI(UINames.FitnessRoomPanel) is not { } controls)
            return false;

        if (game.IsOpen(UINames.FitnessDeviceBuildPanel))
            hands.Tap(Hands.InPanel<FitnessDeviceCard>(UINames.FitnessDeviceBuildPanel));
        else if (AffordableRoom is not { } tab)
            hands.Tap(controls, "返回");
        else if (hands.Tap(controls, tab))
            hands.Tap(controls, "建造");
        game.Wait(1);
        return true;
    }

    static bool CanBuild(IDeviceRoom room) => room is { IsUnlock: true, CanAffordNextDevice: true };
}
