using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The fitness room on the world map.</summary>
public sealed class FitnessRoomBtn() : RoomMapBtn(DeviceRoomType.FitnessRoom, new FitnessRoomUIProxy(), "Texture/Room/fitnessButton")
{
    protected override string LockedTip => TextMapManager.Instance.GetText("FitnessUnlockTips");
}
