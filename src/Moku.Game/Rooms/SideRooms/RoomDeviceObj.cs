using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>A device that customers reserve and use.</summary>
public abstract class RoomDeviceObj(int id, string rigFolder, int npcCapacity) : Component
{
    /// <summary>Keeps the collider off the cells around the bay.</summary>
    const float BayMargin = 0.1f;

    readonly Node entry = new("Pos");
    int _curNpcCount;

    public int deviceId => id;

    /// <summary>Every device is drawn facing left, and mirrored to face right.</summary>
    public FitnessDeviceDir dir { get; init; }

    public bool IsIdle => _curNpcCount < npcCapacity;

    /// <summary>Someone is using the device or is on the way to it.</summary>
    public bool IsHeld => _curNpcCount != 0;

    protected virtual float FigureScale => 1;

    protected SkeletonAnimationController Figure { get; } = new($"{rigFolder}/Device{id}", "idle");

    /// <summary>Takes a place in the room: it blocks the bay there, and is entered from the aisle below.</summary>
    public RoomDeviceObj StandingAt(Vector2 spot)
    {
        var bay = RoomPlan.BayAt(spot).Moved(-spot);
        entry.At(bay.Center.X, bay.Min.Y - RoomPlan.GridSize / 2);
        return this.At(spot).With(new Collider(bay.Grown(-BayMargin).Size, bay.Center));
    }

    public float GetAniDuring() => Figure.GetAniDuring("make");

    public virtual Vector2 GetEnterPos(RoomNpc npc) => entry.Position;

    public virtual void Reserve(RoomNpc npc) => _curNpcCount++;

    /// <summary>Gives a reservation up.</summary>
    public virtual void Release(RoomNpc npc) => _curNpcCount--;

    public virtual void Run(RoomNpc npc) => Figure.Play("make", isLoop: true);

    public void Stop(RoomNpc npc)
    {
        Release(npc);
        Figure.Play("idle", isLoop: true);
    }

    protected override Node Layout() =>
        new("", Figure.Scaled(dir == FitnessDeviceDir.Left ? FigureScale : -FigureScale, FigureScale), entry);
}
