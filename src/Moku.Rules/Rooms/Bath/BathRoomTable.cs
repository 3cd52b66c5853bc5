using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The devices of the bath room.</summary>
public sealed class BathRoomTable : TableBase<BathRoomTable, BathRoomTableItem>;

/// <summary>One bath device.</summary>
public sealed class BathRoomTableItem : RoomDeviceTableItem
{
    public override string IconPath => "Texture/UI/xiyu/icon/" + Icon;
}
