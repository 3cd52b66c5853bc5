using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The devices of the fitness room.</summary>
public sealed class FitnessRoomTable : TableBase<FitnessRoomTable, FitnessRoomTableItem>;

/// <summary>One fitness device.</summary>
public sealed class FitnessRoomTableItem : RoomDeviceTableItem
{
    /// <summary>The animation of a customer who uses it.</summary>
    public string AniName { get; init; } = "";

    public override string IconPath => "Texture/UI/jianshenfang/ui/jianshenicon/" + Icon;
}
