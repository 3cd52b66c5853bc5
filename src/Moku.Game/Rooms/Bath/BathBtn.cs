namespace MokuWorks.Rooms;

/// <summary>An entry for a bath room with a scene of its own. The HUD has none while both rooms share one.</summary>
public sealed class BathBtn() : RoomEntryBtn("bath", "洗浴", "BathRoom")
{
    protected override bool CanBuild => BathRoomModel.Instance.CanAffordNextDevice;
}
