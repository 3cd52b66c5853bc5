namespace MokuWorks.Rooms;

/// <summary>The bath room on the world map.</summary>
public sealed class BathRoomBtn() : RoomMapBtn(DeviceRoomType.BathRoom, new BathRoomUIProxy(), "Texture/Room/bathButton");
