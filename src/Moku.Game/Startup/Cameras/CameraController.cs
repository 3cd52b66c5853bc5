using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>
/// The scene's camera: dragged with inertia or turned by the wheel, kept within the scene's limits, and moved by scripts.
/// </summary>
public sealed class CameraController(CameraMoveMode moveMode = CameraMoveMode.Vertical) : Behaviour
{
    /// <summary>The width of the view, and of one production line, in units.</summary>
    public static float moveOffset => Screen.Width / Screen.PixelsPerUnit;

    static float HalfHeight => Camera.OrthographicSize;
    const float ScreenMoveSeconds = 0.5f;
    const float MoveToYSeconds = 0.3f;

    /// <summary>The share of the speed that is left after a second of gliding.</summary>
    const float decelerationRate = 0.1f;

    /// <summary>
    /// The share of the speed that is left after a frame of holding still, so that a rest before letting go flings nothing.
    /// </summary>
    const float HoldDamping = 0.8f;

    readonly List<Tween> scriptedMoves = [];

    // The glides that lead the view to something, unlike the slides between lines, which drop a tap that comes meanwhile.
    readonly List<Tween> leadingMoves = [];
    Func<bool>? holdsPresses;
    Vector2 Speed;
    bool _isPaused;

    /// <summary>The current scene's controller.</summary>
    public static CameraController Main =>
        Camera.Main?.Node.Get<CameraController>() ?? throw new InvalidOperationException("The scene has no camera controller.");

    /// <summary>Marks the highest visible y.</summary>
    public Node? top { get; init; }

    /// <summary>Marks the lowest visible y; without it, <see cref="bottomPosY"/> holds.</summary>
    public Node? bottom { get; init; }

    /// <summary>The width, in units and centred on x = 0, of a scene that scrolls sideways.</summary>
    public float? BoxWidth { get; init; }

    public Color Background { get; init; } = Palette.Ink;
    public float bottomPosY { get; private set; }

    /// <summary>How far the view is below its highest place, in units.</summary>
    public float Descent => Highest - Node.Y;

    /// <summary>Whether a scripted move is running.</summary>
    public bool isMoving => scriptedMoves.Exists(static move => move.IsRunning);

    /// <summary>Whether the view glides to something that the game leads it to; a tap meanwhile waits until it stands still.</summary>
    public bool IsLeading => leadingMoves.Exists(static move => move.IsRunning);

    float Highest => top is null ? float.MaxValue : top.Y - HalfHeight;
    float Lowest => (bottom?.Y ?? bottomPosY) + HalfHeight;
    float? Rightmost => moveMode == CameraMoveMode.Horizontal ? (BoxWidth - moveOffset) / 2 : null;

    /// <summary>
    /// Where the player can bring the view along its axis: the least and the most offset, in units, from where it is now.
    /// </summary>
    internal (Vector2 Axis, float Least, float Most) Reach => moveMode switch
    {
        CameraMoveMode.Vertical => (Vector2.UnitY, Lowest - Node.Y, Math.Max(Highest, Lowest) - Node.Y),
        CameraMoveMode.Horizontal when Rightmost is { } limit => (Vector2.UnitX, -limit - Node.X, Math.Max(limit, -limit) - Node.X),
        CameraMoveMode.Horizontal => (Vector2.UnitX, float.NegativeInfinity, float.PositiveInfinity),
        _ => (Vector2.Zero, 0, 0),
    };

    public void PauseMove() => _isPaused = true;

    public void ResumeMove() => _isPaused = false;

    public void MoveRightScreen(Action? cb = null) => MoveScreen(1, cb);

    public void MoveLeftScreen() => MoveScreen(-1);

    public void MoveScreen(int screenCount, Action? cb = null) =>
        Script(this.MoveXTo(Node.X + moveOffset * screenCount, ScreenMoveSeconds), cb);

    public void MoveScreenNoAni(int screenCount) => Node.X += moveOffset * screenCount;

    /// <summary>Moves to the line at an index from 0, dropping any move that is running.</summary>
    public void MoveOffsetScreen(int screenCount)
    {
        this.StopTweens();
        Script(this.MoveXTo(moveOffset * screenCount, ScreenMoveSeconds));
    }

    public void MoveOffsetScreenNoAni(int screenCount)
    {
        this.StopTweens();
        Node.X = moveOffset * screenCount;
    }

    /// <summary>Centres a height as nearly as the limits allow. An animated move is ignored while another is running.</summary>
    public void MoveToY(float y, bool isAni)
    {
        if (!isAni)
            Place(Node.Position with { Y = y });
        else if (!isMoving)
            Script(this.MoveYTo(y > Highest ? Highest : Math.Max(y, Lowest), MoveToYSeconds), leads: true);
    }

    public void MoveToX(float x) => Place(Node.Position with { X = x });

    public void MoveToTop(Action? callback) => Script(this.MoveYTo(Highest, ScreenMoveSeconds), callback, leads: true);

    public void MoveToBottom(Action? callback, float unitsAbove = 0) =>
        Script(this.MoveYTo(bottomPosY + HalfHeight + unitsAbove, ScreenMoveSeconds), callback, leads: true);

    public void MoveToTopWithoutAni() => Node.Y = Highest;

    public void MoveToBottomWhitoutAni() => Node.Y = bottomPosY + HalfHeight;

    /// <summary>Lowers the lower limit; it never raises it.</summary>
    public void SetBottomPosY(Vector2 pos) => bottomPosY = Math.Min(bottomPosY, pos.Y);

    public void ResetBottomPosY(Vector2 pos) => bottomPosY = pos.Y;

    /// <summary>Glides up when the lower limit has risen into view, as it does on paging to a shorter line.</summary>
    public void RiseIntoLimits()
    {
        if (Node.Y < Lowest)
            this.MoveYTo(Math.Min(Lowest, Highest), MoveToYSeconds);
    }

    public bool IsLeft() => Node.X == -Rightmost;

    public bool IsRight() => Node.X == Rightmost;

    protected override Node Layout() => new Camera { Background = Background }.Named("Main Camera");

    protected override void OnCreate()
    {
        if (top is not null)
            MoveToTopWithoutAni();
    }

    // A tap while the view glides to what the game leads it to would land on whatever passes under the finger: it waits for the
    // view to stand still.
    protected override void OnEnable() => App.Current.Pointer.HoldsPresses = holdsPresses ??= () => IsLeading;

    protected override void OnDisable()
    {
        if (App.Current.Pointer.HoldsPresses == holdsPresses)
            App.Current.Pointer.HoldsPresses = null;
    }

    protected override void OnUpdate()
    {
        if (_isPaused || moveMode == CameraMoveMode.None || Time.Delta == 0 || UIManager.Instance.HavePupupUIShow())
            return;

        var pointer = App.Current.Pointer;
        if (pointer.Phase == PointerPhase.Began || pointer.TouchCount > 1 || pointer.IsDraggingTarget)
            Speed = Vector2.Zero;
        else if (pointer.Phase == PointerPhase.Stationary)
            Speed *= HoldDamping;
        else if (pointer.Phase == PointerPhase.Moved || pointer.Delta != Vector2.Zero && pointer.Phase == PointerPhase.Ended)
            Drag(pointer.Delta / Screen.PixelsPerUnit);
        else if (pointer.Wheel != 0)
            Place(Node.Position + AlongAxis(new Vector2(1, -1)) * pointer.Wheel / Screen.PixelsPerUnit);
        else if (Speed != Vector2.Zero)
            Glide();
    }

    Vector2 AlongAxis(Vector2 move) => moveMode == CameraMoveMode.Vertical ? move with { X = 0 } : move with { Y = 0 };

    void Drag(Vector2 offSet)
    {
        Speed = AlongAxis(offSet) / Time.Delta;
        Place(Node.Position - AlongAxis(offSet));
    }

    void Glide()
    {
        Speed *= MathF.Pow(decelerationRate, Time.Delta);
        if (Speed.Length() < 1)
            Speed = Vector2.Zero;
        Place(Node.Position - Speed * Time.Delta);
    }

    // In a scene lower than the view, the lower limit wins.
    void Place(Vector2 wanted)
    {
        var allowed = moveMode == CameraMoveMode.Horizontal
            ? wanted with { X = Rightmost is { } limit ? Math.Max(Math.Min(wanted.X, limit), -limit) : wanted.X }
            : wanted with { Y = Math.Max(Math.Min(wanted.Y, Highest), Lowest) };
        Node.Position = allowed;
        if (allowed != wanted)
            Speed = Vector2.Zero;
    }

    // Callers wait for the callback, so it runs when the time is up even if a newer move has taken over the axis.
    void Script(Tween move, Action? callback = null, bool leads = false)
    {
        Speed = Vector2.Zero;
        scriptedMoves.RemoveAll(static earlier => !earlier.IsRunning);
        scriptedMoves.Add(move);
        leadingMoves.RemoveAll(static earlier => !earlier.IsRunning);
        if (leads)
            leadingMoves.Add(move);
        if (callback is not null)
            this.Delay(ScreenMoveSeconds).Then(callback);
    }
}
