namespace MokuWorks.Engine;

/// <summary>
/// Takes the presses that hit its node's box (in the scene, its collider if it has one), so that nothing behind gets them. Listening to
/// <see cref="Dragged"/> makes it a drag handler for itself and what it holds. Drag positions are world positions.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>Given a screen point within the target, says whether it counts as a hit.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    /// <summary>Pixels by which the area that takes presses reaches beyond the node's box.</summary>
    public float HitMargin { get; set; }

    /// <summary>The area that takes presses, in screen pixels.</summary>
    public Rect ScreenArea => Node.Get<Collider>() is { } collider && !Node.IsOnScreenCanvas
        ? Screen.FromUi(collider.Bounds.Moved(-Node.ViewCenter))
        : Node.ScreenRect.Grown(HitMargin);

    public event Action? Pressed;

    /// <summary>Raised when the press ends, wherever the pointer is by then.</summary>
    public event Action? Released;

    public event Action<Vector2>? DragStarted;
    public event Action<Vector2>? Dragged;
    public event Action<Vector2>? DragEnded;

    public bool HandlesDrag => Dragged is not null;

    /// <summary>Runs when a press is released on the target without having become a drag.</summary>
    protected internal virtual void OnTap() { }

    /// <summary>Offers a turn of the wheel, positive to go on downwards; true uses it up.</summary>
    protected internal virtual bool OnWheel(float pixels) => false;

    internal bool Contains(Vector2 screenPoint) => ScreenArea.Contains(screenPoint) && HitFilter?.Invoke(screenPoint) != false;

    internal void Press() => Guard.Run(Pressed);

    internal void Release() => Guard.Run(Released);

    internal void StartDrag(Vector2 screenPoint) => Guard.Run(DragStarted, Node.ScreenToWorld(screenPoint));

    internal void Drag(Vector2 screenPoint) => Guard.Run(Dragged, Node.ScreenToWorld(screenPoint));

    internal void EndDrag(Vector2 screenPoint) => Guard.Run(DragEnded, Node.ScreenToWorld(screenPoint));
}
