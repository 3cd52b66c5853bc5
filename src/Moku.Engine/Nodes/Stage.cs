namespace MokuWorks.Engine;

/// <summary>The roots of the node tree, and the queues that take their components through each frame.</summary>
public sealed class Stage
{
    readonly List<Component> starting = [];
    readonly List<Component> held = [];
    readonly List<Component> updating = [];
    readonly List<Node> doomed = [];
    readonly Stack<List<Component>> spareLists = [];

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>The camera that the scene is seen through.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Every node on the stage, active or not, in tree order.</summary>
    public IEnumerable<Node> Nodes => RootList.SelectMany(root => root.Subtree());

    internal List<Node> RootList { get; } = [];

    /// <summary>How many times the scene has been replaced, so that what is kept for drawing the one left can go with it.</summary>
    internal int SceneChanges { get; set; }
    internal Vector2 ViewCenter => Camera?.Node.Position ?? Vector2.Zero;

    /// <summary>Brings a detached node or component alive as a root.</summary>
    public T Add<T>(T element) where T : IElement
    {
        element.Node.SetParent(null);
        return element;
    }

    /// <summary>The first component of a type on an active node.</summary>
    public T? Find<T>() where T : class =>
        Nodes.Where(node => node.ActiveInHierarchy).Select(node => node.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) => Nodes.FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    internal void Enlist(Component component, bool updates)
    {
        if (!component.IsStarted && !component.IsQueuedToStart)
        {
            component.IsQueuedToStart = true;
            starting.Add(component);
        }
        if (updates && !component.IsQueuedToUpdate)
        {
            component.IsQueuedToUpdate = true;
            updating.Add(component);
        }
    }

    /// <summary>Whether a suspension has ended or a suspended node has gone, so that the starts it held are due a look.</summary>
    internal bool MayRelease { get; set; }

    // Starts beneath a suspended node wait aside, so that a frame does not look at every part of each line that is off screen.
    internal void StartPending()
    {
        if (MayRelease)
        {
            MayRelease = false;
            starting.InsertRange(0, held);
            held.Clear();
        }
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (component.IsLive && component.Node.SuspendedInHierarchy)
            {
                held.Add(component);
                continue;
            }
            component.IsQueuedToStart = false;
            if (component.IsLive)
                component.Start();
        }
        starting.Clear();
    }

    internal void Update()
    {
        var kept = 0;
        for (var i = 0; i < updating.Count; i++)
        {
            var component = updating[i];
            component.IsQueuedToUpdate = component.IsLive;
            if (!component.IsLive)
                continue;
            updating[kept++] = component;
            if (component.IsStarted && !component.Node.SuspendedInHierarchy)
                component.Update();
        }
        updating.RemoveRange(kept, updating.Count - kept);
    }

    internal void DestroyAtFrameEnd(Node node) => doomed.Add(node);

    internal void DestroyPending()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    // Hooks nest, so each activation needs a list of its own.
    internal List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
