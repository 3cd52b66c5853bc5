namespace MokuWorks.Rooms;

/// <summary>The side rooms.</summary>
public enum DeviceRoomType
{
    None,
    FitnessRoom,
    BathRoom,
}
