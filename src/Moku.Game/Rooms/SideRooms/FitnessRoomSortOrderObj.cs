namespace MokuWorks.Rooms;

/// <summary>Orders an object of a room by its height; one that moves is ordered every frame, by whole units.</summary>
public sealed class FitnessRoomSortOrderObj(bool moves = false) : Component
{
    protected override void OnStart()
    {
        Node.Order = RoomPlan.OrderAt(Node.Y);
        Enabled = moves;
    }

    protected override void OnUpdate() => Node.Order = RoomPlan.OrderAt(MathF.Truncate(Node.Y));
}
