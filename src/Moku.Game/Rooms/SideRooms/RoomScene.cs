/*
 * Builds a room from its device table and keeps customers coming into it. Layout makes the devices
 * and their sites, and OnStart must follow it, because InitGrid reads the colliders of those
 * devices to mark blocked cells. OnStart then lets the first customers in and starts the routine
 * that sends more. Paths, random cells and the exit all go through one grid, with GetMapPos and
 * GetWorldPos translating between cells and world points. Customers who leave are parked in
 * npcPool and reused, while _npcCount holds how many are present.
 */
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>One room in the scene: its devices, the grid that customers walk on, and their coming and going.</summary>
public abstract class RoomScene(IDeviceRoom room, DeviceRoomUIData uiData, string backdrop) : Behaviour
{
    readonly AStarManager aStarManager = new();
    readonly Stack<RoomNpc> npcPool = [];
    readonly List<RoomDeviceObj> devices = [];
    readonly Node npcParent = new("Customers");
    /// <summary>
    /// Counts the customers present, not npcParent's children, since parked customers stay children
    /// too.
    /// </summary>
    int _npcCount;

    /// <summary>
    /// Relative to the room's node: GetSpawnPos adds the node's position.
    /// </summary>
    public float LeftSpawnX { get; set; } = -RoomPlan.StreetEnd;
    public float RightSpawnX { get; set; } = RoomPlan.StreetEnd;

    public IReadOnlyList<RoomDeviceObj> Devices => devices;

    public Vector2 doorPos => Node.Position + RoomPlan.Door;

    public Vector2 exitDoorPos => Node.Position + RoomPlan.ExitDoor;

    /// <summary>Where the device of each row of the table stands.</summary>
    protected abstract IReadOnlyList<Vector2> DeviceSpots { get; }

    Vector2 GridCorner => Node.Position + RoomPlan.GridCorner;

    public void ShowUI() => UIManager.Instance.ShowUI(UINames.FitnessRoomPanel, uiData);

    /// <summary>The cell of a world point; rows count downwards.</summary>
    public Vector2 GetMapPos(Vector2 point) => new(
        MathF.Floor((point.X - GridCorner.X) / RoomPlan.GridSize),
        MathF.Floor(Math.Abs(point.Y - GridCorner.Y) / RoomPlan.GridSize));

    /// <summary>
    /// Gives the cell's centre, so GetMapPos leads back to the same cell: (2, 3) lies 2.5 cells
    /// right of the corner and 3.5 below it, and both round down again.
    /// </summary>
    public Vector2 GetWorldPos(Vector2 cell) => GridCorner + new Vector2(cell.X + 0.5f, -cell.Y - 0.5f) * RoomPlan.GridSize;

    /// <summary>A random walkable cell.</summary>
    public Vector2 GetRandPos()
    {
        var cell = Rng.Pick(aStarManager.nodes.Cast<AStarNode>().Where(node => node.type == EAStarNodeType.Walkable).ToList());
        return new(cell.x, cell.y);
    }

    public Vector2 GetSpawnPos() => Node.Position
        + new Vector2(Rng.Range(0, 2) == 0 ? LeftSpawnX : RightSpawnX, Rng.Range(RoomPlan.PavementBottom, RoomPlan.PavementTop));

    public Vector2 GetExitDoorMapPos() => GetMapPos(exitDoorPos);

    /// <summary>The centres of the cells from a world point to another cell, or null when there is no way.</summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 cell) =>
        aStarManager.FindPath(GetMapPos(from), cell)?.ConvertAll(step => GetWorldPos(new Vector2(step.x, step.y)));

    /// <summary>
    /// The list pattern needs at least one match, so the result is null when each unlocked device
    /// is busy.
    /// </summary>
    public RoomDeviceObj? FindIdleDevice() =>
        devices.FindAll(device => device.IsIdle && room.IsUnlockedDevice(device.deviceId)) is [_, ..] idle ? Rng.Pick(idle) : null;

    /// <summary>Parks a customer who has gone home.</summary>
    public void RecyleNpc(RoomNpc npc)
    {
        ReduceNpcCount();
        npc.Active = false;
        npcPool.Push(npc);
    }

    /// <summary>
    /// RecyleNpc already calls this, so calling both for one customer would free two places under
    /// the cap.
    /// </summary>
    public void ReduceNpcCount() => _npcCount = Math.Max(0, _npcCount - 1);

    protected abstract RoomDeviceObj NewDevice(int deviceId);

    protected abstract RoomItemObj NewItem(int deviceId, Node site);

    protected abstract RoomNpc NewNpc();

    protected override Node Layout()
    {
        var content = new Node("", new Sprite(backdrop).Sorted(Layers.Backdrop)).Sorted(Layers.Worker);
        // Zip stops at the shorter list, so a table row without a spot gets no device.
        foreach (var (row, spot) in room.Devices.Zip(DeviceSpots))
        {
            var site = new Sprite("Texture/Room/site").At(spot).Sorted(Layers.Floor);
            var device = NewDevice(row.Id).StandingAt(spot);
            device.With(NewItem(row.Id, site), new FitnessRoomSortOrderObj());
            devices.Add(device);
            content.Add(site, device);
        }
        foreach (var post in RoomPlan.GatePosts)
            content.Add(new Sprite("Texture/Room/gatePost").At(post).With(new FitnessRoomSortOrderObj()));
        return content.Add(npcParent);
    }

    /// <summary>
    /// An unlocked device starts to block cells, so the grid is built anew.
    /// </summary>
    protected override void OnCreate() => Listen<int>(uiData.uiProxy.GetUnlockDeviceMsg(), _ => InitGrid());

    protected override void OnStart()
    {
        InitGrid();
        // Both bounds count, as the upper one of Rng.Range is exclusive. Anything but exactly two
        // numbers means an empty room at the start.
        var present = room.Customers.InitNpcCount is [var least, var most] ? Rng.Range(least, most + 1) : 0;
        for (var i = 0; i < present; i++)
            Spawn(isInside: true);
        StartRoutine(SpawnForever());
    }

    void InitGrid()
    {
        HashSet<Vector2> blocked = [];
        foreach (var device in devices.Where(device => room.IsUnlockedDevice(device.deviceId)))
        {
            var bounds = device.Node.Require<Collider>().Bounds;
            // Rows grow downwards, so the first cell comes from the top left corner of the bounds
            // and the last from the bottom right.
            var first = GetMapPos(bounds.Min with { Y = bounds.Max.Y });
            var last = GetMapPos(bounds.Max with { Y = bounds.Min.Y });
            for (var x = first.X; x <= last.X; x++)
                for (var y = first.Y; y <= last.Y; y++)
                    blocked.Add(new Vector2(x, y));
        }
        aStarManager.InitMapInfo(RoomPlan.mapW, RoomPlan.mapH, blocked);
    }

    IEnumerable<Wait> SpawnForever()
    {
        while (true)
        {
            // Read anew on each round, so a changed interval counts from the next wait. With 3 and
            // 6 the wait is 3, 4, 5 or 6 seconds.
            var interval = room.Customers.SpawnInterval;
            yield return Wait.Seconds(Rng.Range(interval[0], interval[1] + 1));
            Spawn(isInside: false);
        }
    }

    void Spawn(bool isInside)
    {
        // A full room drops this arrival; nothing is queued for later.
        if (_npcCount >= room.Customers.MaxCount)
            return;
        if (!npcPool.TryPop(out var npc))
            npcParent.Add(npc = NewNpc());
        npc.Active = true;
        npc.Init(isInside);
        _npcCount++;
    }
}
