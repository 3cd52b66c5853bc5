namespace MokuWorks.Engine;

/// <summary>A window onto larger content, moved by dragging, with inertia, or by the wheel.</summary>
public sealed class ScrollView : PointerTarget
{
    const float SpeedKeptPerFrame = 0.95f;
    const float SpeedKeptWhileHeld = 0.8f;
    const float StopSpeed = 0.2f;

    readonly bool horizontal;
    Vector2 lastPoint;
    float offset;
    float speed;
    bool isDragging;

    public ScrollView(Node content, bool horizontal = false)
    {
        Content = content;
        this.horizontal = horizontal;
        this.Clipped().Holding(content.Dock(horizontal ? Side.Left : Side.Top));
        DragStarted += point => (lastPoint, isDragging) = (Node.ToLocal(point), true);
        Dragged += Follow;
        DragEnded += _ => isDragging = false;
    }

    public Node Content { get; }

    /// <summary>How far the content can be scrolled, in pixels.</summary>
    public float Range => Math.Max(0, horizontal ? Content.Width - Node.Width : Content.Height - Node.Height);

    /// <summary>How far the content is scrolled from its top or left, in pixels.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, Range);
            if (horizontal)
                Content.Anchor = Anchor.Dock(Side.Left, new Vector2(-offset, 0));
            else
                Content.Anchor = Anchor.Dock(Side.Top, new Vector2(0, offset));
        }
    }

    /// <summary>Scrolls something in the content as near to the middle as it can come.</summary>
    public void ScrollTo(Node item) => Offset += Along(-Node.ToLocal(item.Position));

    protected override void OnDisable() => (speed, isDragging) = (0, false);

    protected override void OnUpdate()
    {
        if (Node.App.Pointer is { Phase: PointerPhase.Began, Target: { } pressed } && pressed.Node.IsWithin(Node))
            speed = 0;
        if (!isDragging && (Math.Abs(speed) > StopSpeed || offset > Range))
            Offset += speed;
        speed *= isDragging ? SpeedKeptWhileHeld : SpeedKeptPerFrame;
    }

    protected internal override bool OnWheel(float pixels)
    {
        (Offset, speed) = (offset + pixels, 0);
        return true;
    }

    float Along(Vector2 contentMove) => horizontal ? -contentMove.X : contentMove.Y;

    void Follow(Vector2 worldPoint)
    {
        var point = Node.ToLocal(worldPoint);
        speed = Along(point - lastPoint);
        Offset += speed;
        lastPoint = point;
    }
}
