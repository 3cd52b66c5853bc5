namespace MokuWorks.Engine;

/// <summary>
/// A component that draws, in pixels around its node, y up. The graphics of one node are drawn in the order they were attached.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn; for a label, the colour of its text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Encloses all that is drawn; a graphic outside the screen is skipped.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary><see cref="Bounds"/> in world units.</summary>
    public Rect WorldBounds => Bounds.Transformed(Node.PixelsToWorld);

    protected internal abstract void Draw(Painter painter);
}
