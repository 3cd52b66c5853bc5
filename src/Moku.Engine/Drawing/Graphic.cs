namespace MokuWorks.Engine;

/// <summary>
/// A component that draws, in pixels around its node, y up. The graphics of one node are drawn in the order they were attached.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn; for a label, the colour of its text.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field != value)
                Changed();
            field = value;
        }
    } = Color.White;

    /// <summary>Encloses all that is drawn; a graphic outside the screen is skipped.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary><see cref="Bounds"/> in world units.</summary>
    public Rect WorldBounds => Bounds.Transformed(Node.PixelsToWorld);

    protected internal abstract void Draw(Painter painter);

    /// <summary>Changes whenever what the graphic draws may have changed, apart from its node's place and box.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Whether all that is drawn follows from the graphic's own properties, its node's place and its box, so that a drawing of it
    /// stays true while none of them changes. A graphic that also draws from elsewhere says no, and is drawn afresh every frame.
    /// </summary>
    internal virtual bool KeepsTrack => false;

    /// <summary>Brings <see cref="Version"/> up to date just before a frame is drawn.</summary>
    internal virtual void Prepare() { }

    internal void Changed() => Version++;
}
