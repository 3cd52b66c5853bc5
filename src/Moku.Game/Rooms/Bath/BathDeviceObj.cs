namespace MokuWorks.Rooms;

/// <summary>A device of the bath room.</summary>
public class BathDeviceObj(int id, int npcCapacity = 1) : RoomDeviceObj(id, "Rigs/Bath", npcCapacity);
