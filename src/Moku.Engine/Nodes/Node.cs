namespace MokuWorks.Engine;

/// <summary>
/// An object in the tree. It is built detached, and comes alive, running its components' hooks, when it is added to the stage or to a
/// live node.
/// </summary>
public sealed partial class Node : IElement
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool suspended;
    bool isRoot;
    bool isDying;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;

    /// <summary>Whether this root survives scene loads.</summary>
    public bool Persistent { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node is on the stage, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether the node or one of its ancestors is suspended.</summary>
    public bool SuspendedInHierarchy { get; private set; }

    /// <summary>Deactivating runs the disable hooks beneath the node and ends their routines; listeners and tweens go on.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.ChildrenChanged();
            Refresh();
        }
    }

    /// <summary>A suspended subtree is not drawn, stepped, hit or collided; its routines and tweens wait, and no hook runs.</summary>
    public bool Suspended
    {
        get => suspended;
        set
        {
            suspended = value;
            Refresh();
        }
    }

    /// <summary>Whether the node takes part in frames: active, and not suspended.</summary>
    public bool IsRunning => ActiveInHierarchy && !SuspendedInHierarchy;

    /// <summary>The place among the parent's children; in a canvas, later children are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.ChildrenChanged();
        }
    }

    internal App App { get; } = App.Current;
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    /// <summary>Whether any of the components draws or takes presses; other nodes are left out of the draw order.</summary>
    internal bool IsSeenOrHit { get; private set; }

    Node IElement.Node => this;

    /// <summary>Appends children, which keep their local positions.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Link(this);
            node.Refresh();
        }
        return this;
    }

    /// <summary>Moves the node under another parent, or makes it a root of the stage, keeping its world position.</summary>
    public void SetParent(Node? parent)
    {
        var position = Position;
        Link(parent);
        if (parent?.flow is null || Floating)
            Position = position;
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Puts a component on this node and gives it back. Its own layout, if it has one, becomes a child.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (component.BuildLayout() is { } layout)
            Add(layout);
        Adopt(component);
        return component;
    }

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy() => App.Stage.DestroyAtFrameEnd(this);

    /// <summary>Destroys the node after some game time, whether or not it is active meanwhile.</summary>
    public void Destroy(float delay) => Scheduler.After(delay, Destroy);

    /// <summary>Destroys the node at once: the disable hooks run, then the destroy hooks.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        isDying = true;
        Active = false;
        Dismantle();
        Unlink();
    }

    /// <summary>Destroys every child at once.</summary>
    public void Clear()
    {
        while (children is [.., { IsDestroyed: false }])
            children[^1].DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Adopt(Component component)
    {
        components.Add(component);
        IsSeenOrHit |= component is Graphic or PointerTarget or Engine.Canvas;
        component.Bind(this);
        if (!ActiveInHierarchy)
            return;
        component.CreateIfDue();
        component.EnableIfDue();
    }

    /// <summary>Hangs the node in its new place without running any hook; <see cref="Refresh"/> must follow.</summary>
    internal void Link(Node? parent)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot put \"{this}\" under \"{parent}\": one of them is destroyed.");
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"Cannot put \"{this}\" beneath itself.");

        Unlink();
        Parent = parent;
        isRoot = parent is null;
        (parent?.children ?? App.Stage.RootList).Add(this);
        InvalidateTransform();
        ApplyAnchor();
        parent?.ChildrenChanged();
    }

    /// <summary>
    /// Brings the inherited state of the subtree up to date, then runs the hooks that became due: all creates before any enable.
    /// </summary>
    internal void Refresh()
    {
        var changed = App.Stage.RentList();
        Inherit(changed);
        foreach (var component in changed)
            component.DisableIfDue();
        foreach (var component in changed)
            component.CreateIfDue();
        foreach (var component in changed)
            component.EnableIfDue();
        App.Stage.ReturnList(changed);
    }

    void Inherit(List<Component> changed)
    {
        var live = active && !isDying && (Parent?.ActiveInHierarchy ?? isRoot);
        var held = suspended || Parent is { SuspendedInHierarchy: true };
        if (live == ActiveInHierarchy && held == SuspendedInHierarchy)
            return;

        if (live != ActiveInHierarchy)
            changed.AddRange(components);
        if (SuspendedInHierarchy && !(live && held))
            App.Stage.MayRelease = true;
        ActiveInHierarchy = live;
        SuspendedInHierarchy = held;
        foreach (var child in children)
            child.Inherit(changed);
    }

    void Unlink()
    {
        if (isRoot)
            App.Stage.RootList.Remove(this);
        var parent = Parent;
        parent?.children.Remove(this);
        Parent = null;
        isRoot = false;
        parent?.ChildrenChanged();
    }

    // Hooks run while the subtree is still whole, so that they can reach their ancestors and children, or move a child to safety.
    void Dismantle()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Dismantle();
        foreach (var child in children.ToArray())
            if (child.Parent == this)
                child.Dismantle();
        IsDestroyed = true;
    }
}
