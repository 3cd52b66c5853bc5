namespace MokuWorks.Engine;

/// <summary>
/// An upright box for queries, triggers and taps, measured like the node's children. It is a trigger as soon as somebody listens to it.
/// </summary>
public sealed class Collider(Vector2 size, Vector2 offset = default, string layer = "") : Component
{
    readonly List<Collider> touching = [];
    Rect local = Rect.Around(offset, size);
    Rect bounds;
    int boundsVersion = -1;

    public Collider(float width, float height, string layer = "") : this(new Vector2(width, height), default, layer) { }

    public string Layer => layer;

    public Vector2 Size { get => local.Size; set => Local = Rect.Around(Offset, value); }
    public Vector2 Offset { get => local.Center; set => Local = Rect.Around(value, Size); }

    /// <summary>The box in world units, readable even while the node is inactive.</summary>
    public Rect Bounds
    {
        get
        {
            if (boundsVersion != Node.TransformVersion)
                (bounds, boundsVersion) = (local.Transformed(Node.World), Node.TransformVersion);
            return bounds;
        }
    }

    public event Action<Collider>? Entered;
    public event Action<Collider>? Stayed;

    /// <summary>Raised when the other collider has moved away, or it or this one was hidden.</summary>
    public event Action<Collider>? Exited;

    internal bool IsTrigger => Entered is not null || Stayed is not null || Exited is not null;
    internal bool IsSolid => IsLive && !Node.SuspendedInHierarchy;

    /// <summary>The triggers that hold a contact with this collider.</summary>
    List<Collider> TouchedBy => field ??= [];

    Rect Local
    {
        set => (local, boundsVersion) = (value, -1);
    }

    protected override void OnEnable() => Node.App.Physics.Add(this);

    protected override void OnDisable()
    {
        Node.App.Physics.Remove(this);
        while (touching.Count > 0)
            Part(touching[^1]);
        while (TouchedBy.Count > 0)
            TouchedBy[^1].Part(this);
    }

    /// <summary>
    /// Brings this trigger's contacts up to date. Handlers may hide or move anything, so each pair is tested when its turn comes.
    /// </summary>
    internal void Sense(List<Collider> all)
    {
        foreach (var other in all)
        {
            if (!IsSolid)
                return;
            if (other == this || !other.IsSolid)
                continue;

            if (!Bounds.Overlaps(other.Bounds))
                Part(other);
            else if (touching.Contains(other))
                Guard.Run(Stayed, other);
            else
                Meet(other);
        }
    }

    void Meet(Collider other)
    {
        touching.Add(other);
        other.TouchedBy.Add(this);
        Guard.Run(Entered, other);
    }

    void Part(Collider other)
    {
        if (touching.Count == 0 || !touching.Remove(other))
            return;
        other.TouchedBy.Remove(this);
        Guard.Run(Exited, other);
    }
}
