namespace MokuWorks.Engine;

// A node's box. Layout is immediate: sizes and positions are always current, even in a detached or hidden subtree.
public sealed partial class Node
{
    Vector2 size;
    Anchor? anchor;
    Flow? flow;
    bool floating;

    /// <summary>The box in pixels, centred on the node. Setting it fixes it; until then the content decides.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            HasFixedWidth = HasFixedHeight = true;
            Resize(value);
        }
    }

    public float Width
    {
        get => size.X;
        set
        {
            HasFixedWidth = true;
            Resize(size with { X = value });
        }
    }

    public float Height
    {
        get => size.Y;
        set
        {
            HasFixedHeight = true;
            Resize(size with { Y = value });
        }
    }

    public bool HasFixedWidth { get; private set; }
    public bool HasFixedHeight { get; private set; }

    /// <summary>The box in the node's own pixels.</summary>
    public Rect Rect => Rect.Around(Vector2.Zero, size);

    /// <summary>Ties the node to its parent's box.</summary>
    public Anchor? Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Floating = value is not null;
            ApplyAnchor();
        }
    }

    /// <summary>Whether the node places itself, so that a row, column or grid passes over it.</summary>
    public bool Floating
    {
        get => floating;
        set
        {
            floating = value;
            Parent?.ChildrenChanged();
        }
    }

    internal Flow? Flow { set => flow = value; }

    /// <summary>Gives the box the size of its content, on the axes that are not fixed.</summary>
    public void Hug(Vector2 content)
    {
        var wanted = new Vector2(HasFixedWidth ? size.X : content.X, HasFixedHeight ? size.Y : content.Y);
        if (wanted != size)
            Resize(wanted);
    }

    /// <summary>Changes whenever the box changes size.</summary>
    internal int BoxVersion { get; private set; }

    void Resize(Vector2 value)
    {
        size = value;
        BoxVersion++;
        for (var i = 0; i < components.Count; i++)
            components[i].OnResized();
        foreach (var child in children)
            child.ApplyAnchor();

        if (anchor is { Stretches: false })
            ApplyAnchor();
        if (!floating)
            Parent?.ChildrenChanged();
    }

    void ApplyAnchor()
    {
        if (Parent is not null)
            anchor?.Apply(this, Parent.Rect);
    }

    void ChildrenChanged() => flow?.Arrange();
}
