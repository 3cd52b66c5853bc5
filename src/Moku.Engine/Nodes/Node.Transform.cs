namespace MokuWorks.Engine;

// Where a node is, and how it is drawn. Scene positions are in units; beneath a canvas, local positions are in pixels.
public sealed partial class Node
{
    Vector2 localPosition;
    Vector2 scale = Vector2.One;
    float rotation;
    Matrix3x2 world;
    bool inCanvas;
    bool transformIsStale = true;
    int transformVersion;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateTransform();
        }
    }

    public Vector2 Scale
    {
        get => scale;
        set
        {
            scale = value;
            InvalidateTransform();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            InvalidateTransform();
        }
    }

    /// <summary>The world position in units: in the scene, or for a node on a screen canvas, from the centre of the screen.</summary>
    public Vector2 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }
    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }

    /// <summary>Depth: among equals in layer and order, the smaller is in front, and point queries give the smallest.</summary>
    public float Z { get; set; }

    /// <summary>The sorting layer in the scene; unset, the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>The order within the sorting layer; unset, the parent's. Equals are drawn in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>The opacity of the whole subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the whole subtree without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>In a canvas, shows and hits the children only within this node's box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the node is seen through the fixed interface camera rather than the scene's.</summary>
    public bool IsOnScreenCanvas => Canvas is { IsScreen: true } || Parent is { IsOnScreenCanvas: true };

    /// <summary>Where the node appears, as a world position on a screen canvas: the start of a flight from the scene to the HUD.</summary>
    public Vector2 UiPosition => Position - ViewCenter;

    /// <summary>Where the node appears, in screen pixels.</summary>
    public Vector2 ScreenPosition => Screen.FromUi(UiPosition);

    /// <summary>The node's box in world units.</summary>
    public Rect WorldRect => Rect.Transformed(PixelsToWorld);

    /// <summary>The node's box in screen pixels.</summary>
    public Rect ScreenRect => Screen.FromUi(WorldRect.Moved(-ViewCenter));

    /// <summary>Takes the pixels that this node's graphics are drawn in to world units.</summary>
    public Matrix3x2 PixelsToWorld
    {
        get
        {
            var matrix = World;
            return inCanvas ? matrix : Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * matrix;
        }
    }

    internal Canvas? Canvas { get; set; }

    /// <summary>The world position at the centre of the screen, for the camera that sees this node.</summary>
    internal Vector2 ViewCenter => IsOnScreenCanvas ? Vector2.Zero : App.Stage.ViewCenter;

    /// <summary>Changes whenever the node has moved, so that what is derived from its place can be cached.</summary>
    internal int TransformVersion
    {
        get
        {
            UpdateTransform();
            return transformVersion;
        }
    }

    internal Matrix3x2 World
    {
        get
        {
            UpdateTransform();
            return world;
        }
    }

    Matrix3x2 ChildSpace => Canvas is null ? World : PixelsToWorld;

    /// <summary>The world position of a point given as a child's local position.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, ChildSpace);

    /// <summary>The local position that a child needs in order to stand at a world position.</summary>
    public Vector2 ToLocal(Vector2 worldPosition) =>
        Matrix3x2.Invert(ChildSpace, out var inverse) ? Vector2.Transform(worldPosition, inverse) : Vector2.Zero;

    /// <summary>The world position under a screen point, for the camera that sees this node.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint) => Screen.ToUi(screenPoint) + ViewCenter;

    internal void InvalidateTransform()
    {
        if (transformIsStale)
            return;
        transformIsStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }

    void UpdateTransform()
    {
        if (!transformIsStale)
            return;

        var local = Matrix3x2.CreateScale(scale);
        if (rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        local.Translation = localPosition;

        world = Parent is null ? local : local * Parent.ChildSpace;
        inCanvas = Parent is { inCanvas: true } or { Canvas: not null };
        transformIsStale = false;
        transformVersion++;
    }
}
