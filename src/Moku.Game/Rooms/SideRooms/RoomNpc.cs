using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>
/// A customer. A visit is one routine: in from the street, one to three uses or strolls, and home again. It may say a line, by the
/// given chances in percent, as it starts on a device and as it stands idle.
/// </summary>
public abstract class RoomNpc(RoomScene room, string rig, int actionDialogPercent, int idleDialogPercent) : Component
{
    const float moveSpeed = 1.1f;
    const float BodyScale = 0.9f;
    const float Reach = 0.01f;
    const int SkinCount = 6;
    const float DialogSeconds = 2;
    const int StrollDraws = 20;

    /// <summary>Where a customer from the right turns in, measured from the door.</summary>
    static readonly Vector2 Doorstep = new(0.5f, -0.7f);

    static readonly int[] StepCounts = [1, 2, 3];
    static readonly int[] StepCountWeights = [25, 50, 25];

    /// <summary>The chance that each step of a visit is to a device.</summary>
    static readonly int[] DeviceWishPercent = [100, 50, 25];

    readonly SpeechBubble dialog = new();
    RoomDeviceObj? _targetDevice;
    int _actionCount;

    public RoomNpcBehaviourType State { get; private set; }

    protected static Wait Breather => Wait.Seconds(0.5f);

    protected SkeletonAnimationController Body { get; } = new(rig, "idle");

    Vector2 Cell => room.GetMapPos(Node.Position);

    /// <summary>Begins a visit, from the street or already somewhere inside.</summary>
    public void Init(bool isInside)
    {
        StopAllRoutines();
        Body.SetSkin($"sk{Rng.Range(1, SkinCount + 1)}");
        Node.Position = isInside ? room.GetWorldPos(room.GetRandPos()) : room.GetSpawnPos();
        StartRoutine(Visit(isInside).SelectMany(stage => stage));
    }

    protected static Wait Repetitions(float seconds) => Wait.Seconds(seconds * Rng.Range(5, 15));

    protected abstract string[] GetDialog(int deviceId);

    protected abstract string[] GetNpcDialogIdle();

    /// <summary>Uses the running device that the customer stands on, up to and including the rest after <see cref="StepOff"/>.</summary>
    protected abstract IEnumerable<Wait> Use(RoomDeviceObj device);

    protected void StepOff(RoomDeviceObj device)
    {
        Node.Position = device.GetEnterPos(this);
        device.Stop(this);
        _targetDevice = null;
        Body.Play("idle", isLoop: true);
    }

    protected void Face(FitnessDeviceDir dir) => Body.Scaled(dir == FitnessDeviceDir.Left ? BodyScale : -BodyScale, BodyScale);

    protected override Node Layout() => new("", Body.Scaled(BodyScale), dialog.At(0, 1.05f));

    protected override void OnUpdate() => Node.Order = _targetDevice?.Node.Order + 1 ?? RoomPlan.OrderAt(Node.Y);

    // Each stage is decided only when the one before has been played out.
    IEnumerable<IEnumerable<Wait>> Visit(bool isInside)
    {
        _actionCount = DataTool.GetRandomValueByWeight(StepCounts, StepCountWeights, 1);
        yield return isInside ? BeginInside() : Enter();
        for (var step = isInside ? 1 : 0; step < _actionCount; step++)
            yield return DoBehaviour(step);

        yield return Walk(RoomNpcBehaviourType.ExitDoor, RouteTo(room.GetExitDoorMapPos()) ?? []);
        yield return Walk(RoomNpcBehaviourType.ExitDoor2, [Node.Position - Vector2.UnitY]);
        yield return Walk(RoomNpcBehaviourType.GoHome, [room.GetSpawnPos()]);
        room.RecyleNpc(this);
    }

    IEnumerable<Wait> Enter()
    {
        var doorstep = room.doorPos + (Node.X >= room.doorPos.X ? Doorstep : Doorstep with { X = -Doorstep.X });
        return Walk(RoomNpcBehaviourType.EnterDoorUnder, [doorstep]).Concat(Walk(RoomNpcBehaviourType.EnterDoor, [room.doorPos]));
    }

    IEnumerable<Wait> BeginInside()
    {
        if (ReserveDevice() is { } device)
            return StartAction(device);
        if (Rng.Range(0, 2) == 0)
            return Stroll();
        _actionCount = 0;
        return [];
    }

    IEnumerable<Wait> DoBehaviour(int step) =>
        Rng.Range(0, 100) < DeviceWishPercent[step] && ReserveDevice() is { } device ? GoAndUse(device) : Stroll();

    IEnumerable<Wait> GoAndUse(RoomDeviceObj device)
    {
        if (RouteTo(room.GetMapPos(device.GetEnterPos(this))) is not { } route)
        {
            // Walled in, the customer frees the device and ends the visit.
            device.Release(this);
            _actionCount = 0;
            yield break;
        }

        foreach (var frame in Walk(RoomNpcBehaviourType.GoToDevice, route))
            yield return frame;
        foreach (var wait in StartAction(device))
            yield return wait;
    }

    RoomDeviceObj? ReserveDevice()
    {
        var device = room.FindIdleDevice();
        device?.Reserve(this);
        return device;
    }

    IEnumerable<Wait> StartAction(RoomDeviceObj device)
    {
        (State, _targetDevice) = (RoomNpcBehaviourType.Action, device);
        device.Run(this);
        Node.Position = device.Node.Position;
        MaybeSay(GetDialog(device.deviceId), actionDialogPercent);
        return Use(device);
    }

    IEnumerable<Wait> Stroll()
    {
        List<Vector2>? route = null;
        for (var draw = 0; draw < StrollDraws && route is null or []; draw++)
            route = RouteTo(room.GetRandPos());

        // A device built over the customer may have walled it in.
        if (route is null)
            Node.Position = room.GetWorldPos(room.GetRandPos());
        foreach (var frame in Walk(RoomNpcBehaviourType.Walk, route ?? []))
            yield return frame;

        State = RoomNpcBehaviourType.WalkIdle;
        Body.Play("idle", isLoop: true);
        MaybeSay(GetNpcDialogIdle(), idleDialogPercent);
        yield return Wait.Seconds(Rng.Range(1, 5));
    }

    /// <summary>The points on the way to a cell: none when the customer is there, null when there is no way.</summary>
    List<Vector2>? RouteTo(Vector2 cell) => cell == Cell ? [] : room.FindPath(Node.Position, cell);

    IEnumerable<Wait> Walk(RoomNpcBehaviourType state, List<Vector2> points)
    {
        State = state;
        foreach (var point in points)
        {
            Body.Play("walk", isLoop: true);
            _Flip(point.X);
            while (Vector2.Distance(Node.Position, point) >= Reach)
            {
                yield return Wait.Frame;
                Node.Position = Node.Position.MovedTowards(point, moveSpeed * Time.Delta);
            }
        }
    }

    void _Flip(float targetX)
    {
        if (Math.Abs(targetX - Node.X) > Reach)
            Face(targetX < Node.X ? FitnessDeviceDir.Left : FitnessDeviceDir.Right);
    }

    void MaybeSay(string[] lines, int percent)
    {
        if (Rng.Range(0, 100) < percent && lines.Length > 0 && !dialog.Active)
            dialog.Say(Rng.Pick(lines), DialogSeconds);
    }
}
