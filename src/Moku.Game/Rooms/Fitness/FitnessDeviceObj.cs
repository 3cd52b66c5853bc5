namespace MokuWorks.Rooms;

/// <summary>A device of the fitness room, for one customer at a time.</summary>
public sealed class FitnessDeviceObj(int id) : RoomDeviceObj(id, "Rigs/Fitness", npcCapacity: 1);
