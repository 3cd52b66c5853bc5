namespace MokuWorks.Engine;

/// <summary>The mouse, as touch 0. The host reports to it at any time; each frame then sees at most one press or release.</summary>
public sealed class Pointer(Stage stage)
{
    /// <summary>How far a press travels, in pixels, before it is a drag and no longer a tap.</summary>
    const float DragThreshold = 12;

    /// <summary>The longest that a press waits for <see cref="HoldsPresses"/>, in frames.</summary>
    const int MostHeldFrames = 90;

    readonly Queue<(Vector2 Position, bool? IsDown)> reports = [];
    readonly HitTester hits = new(stage);
    PointerTarget? dragged;
    Vector2 pressedAt;
    float pendingWheel;
    int heldFrames;

    // A launch counts as a long rest, so that what opens at once is not held back.
    long stillFrames = long.MaxValue / 2;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame, in screen pixels.</summary>
    public Vector2 Delta { get; private set; }

    public PointerPhase Phase { get; private set; }
    public bool IsDown => Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary;

    /// <summary>Fingers on a touch screen besides the first.</summary>
    public int ExtraTouches { get; set; }

    public int TouchCount => Phase == PointerPhase.None ? 0 : 1 + ExtraTouches;

    /// <summary>What the current press hit. It belongs to that through the frame of its release.</summary>
    public PointerTarget? Target { get; private set; }

    /// <summary>Whether the current press has travelled too far to be a tap.</summary>
    public bool HasTravelled { get; private set; }

    /// <summary>Whether a drag handler has taken the current press.</summary>
    public bool IsDraggingTarget => dragged is not null;

    /// <summary>How long the pointer has been up and unmoved, and the wheel unturned.</summary>
    public double StillSeconds => stillFrames * FrameClock.StepSeconds;

    /// <summary>
    /// Whether a press that comes now waits, with all that follows it, as while the view glides where the game sends it: the press
    /// then lands on what is there once it stands still. It waits a second and a half at most.
    /// </summary>
    public Func<bool>? HoldsPresses { get; set; }

    /// <summary>The pixels that the wheel turned in this frame, positive to go on downwards, when no scroll view used them.</summary>
    public float Wheel { get; private set; }

    public void ReportMove(Vector2 screenPoint) => reports.Enqueue((screenPoint, null));

    public void ReportDown(Vector2 screenPoint) => reports.Enqueue((screenPoint, true));

    public void ReportUp(Vector2 screenPoint) => reports.Enqueue((screenPoint, false));

    public void ReportWheel(float pixels) => pendingWheel += pixels;

    /// <summary>The target that a press at a screen point would hit.</summary>
    public PointerTarget? HitTest(Vector2 screenPoint) => hits.At(screenPoint);

    /// <summary>Ends the current press without a tap.</summary>
    public void Cancel()
    {
        reports.Clear();
        if (IsDown)
            Release(mayTap: false);
    }

    internal void Step()
    {
        if (Phase == PointerPhase.Ended)
            (Phase, Target, dragged) = (PointerPhase.None, null, null);

        if (IsHolding())
        {
            (Delta, stillFrames) = (Vector2.Zero, 0);
            return;
        }

        var before = Position;
        bool? change = null;
        while (change is null && reports.TryDequeue(out var report))
            (Position, change) = (report.Position, report.IsDown == IsDown ? null : report.IsDown);
        Delta = change == true ? Vector2.Zero : Position - before;

        if (change == true)
            Press();
        else if (IsDown)
            Move();
        if (change == false)
            Release(mayTap: true);
        var turned = pendingWheel != 0;
        TurnWheel();
        stillFrames = Phase == PointerPhase.None && Delta == Vector2.Zero && !turned ? stillFrames + 1 : 0;
    }

    bool IsHolding()
    {
        var holds = !IsDown && heldFrames < MostHeldFrames && reports.Any(static report => report.IsDown == true)
            && HoldsPresses?.Invoke() == true;
        heldFrames = holds ? heldFrames + 1 : 0;
        return holds;
    }

    void Press()
    {
        (Phase, pressedAt, HasTravelled) = (PointerPhase.Began, Position, false);
        Target = HitTest(Position);
        Target?.Press();
    }

    void Move()
    {
        Phase = Delta == Vector2.Zero ? PointerPhase.Stationary : PointerPhase.Moved;
        if (!HasTravelled && Vector2.Distance(Position, pressedAt) > DragThreshold)
        {
            HasTravelled = true;
            dragged = Outwards(Target, static target => target.HandlesDrag);
            dragged?.StartDrag(pressedAt);
        }
        if (Phase == PointerPhase.Moved && dragged is { IsLive: true, Node.IsRunning: true })
            dragged.Drag(Position);
    }

    void Release(bool mayTap)
    {
        Phase = PointerPhase.Ended;
        if (dragged.Exists())
            dragged.EndDrag(Position);
        if (!Target.Exists())
            return;
        Target.Release();

        // What stands in the scene travels with a dragged camera, so being released on it proves nothing.
        var wasDrag = dragged is not null || (HasTravelled && !Target.Node.IsOnScreenCanvas);
        if (mayTap && !wasDrag && Target is { IsLive: true, Node.IsRunning: true } && (!HasTravelled || Target.Contains(Position)))
            Guard.Run(static target => target.OnTap(), Target);
    }

    void TurnWheel()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        if (Wheel != 0 && Outwards(HitTest(Position), target => target.OnWheel(Wheel)) is not null)
            Wheel = 0;
    }

    /// <summary>The nearest target, from one outwards through its ancestors, that accepts.</summary>
    static PointerTarget? Outwards(PointerTarget? from, Func<PointerTarget, bool> accepts)
    {
        for (var node = from?.Node; node is not null; node = node.Parent)
            foreach (var component in node.ComponentList)
                if (component is PointerTarget { IsLive: true } target && accepts(target))
                    return target;
        return null;
    }
}
