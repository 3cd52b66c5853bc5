using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace MokuWorks.Engine;

/// <summary>
/// Behaviour on a node. A component that is used before it is attached makes a node for itself, so a widget can be declared in a field
/// and placed in a layout like any node.
/// </summary>
// Every component keeps its own hooks when the program is trimmed, so that whether it overrides OnUpdate can be asked of its type.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component : IElement
{
    static readonly ConcurrentDictionary<Type, bool> TypesThatUpdate = new();

    Node? node;
    bool enabled = true;
    bool isBuilding;
    bool isCreated;
    bool isDismantled;

    public Node Node => node ?? MakeOwnNode();

    /// <summary>Whether the component's node is active.</summary>
    public bool Active { get => Node.Active; set => Node.Active = value; }

    /// <summary>Switches this component alone on or off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (node is null)
                return;
            DisableIfDue();
            EnableIfDue();
        }
    }

    /// <summary>Whether the enable hook has run and the disable hook has not.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Raised when the node is destroyed, even if it was never active.</summary>
    public event Action? Destroyed;

    internal bool IsStarted { get; private set; }
    internal bool IsQueuedToStart { get; set; }
    internal bool IsQueuedToUpdate { get; set; }

    /// <summary>Routines belong to the value this had when they began, so raising it ends them all.</summary>
    internal int RoutineEra { get; private set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>
    /// Runs a routine up to its first wait at once. It waits while the node is suspended, and ends when it is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Node.App.Routines.Start(steps, this);

    /// <summary>Runs an action after some game time, as a routine.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Once(Wait.Seconds(seconds), action));

    /// <summary>Runs an action each time some game time has passed, as a routine.</summary>
    public Routine Every(float seconds, Action action) => StartRoutine(Routine.Repeat(seconds, action));

    public Routine NextFrame(Action action) => StartRoutine(Routine.Once(Wait.Frame, action));

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>Builds the component's nodes, once. The result becomes its node, so <see cref="Node"/> cannot be used in here.</summary>
    protected virtual Node? Layout() => null;

    /// <summary>Runs as soon as the component has its node, before it is alive.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, when the node first comes alive; the whole subtree is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame step.</summary>
    protected virtual void OnStart() { }

    /// <summary>The frame step. A component that does not override it costs nothing per frame.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs when the node is destroyed, if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when the node's box was set or has changed.</summary>
    protected internal virtual void OnResized() { }

    internal Node? BuildLayout()
    {
        if (node is not null || isBuilding)
            throw new InvalidOperationException($"This {GetType().Name} already has a node, or used Node within its own Layout.");
        isBuilding = true;
        return Layout();
    }

    internal void Bind(Node owner)
    {
        node = owner;
        OnAttach();
    }

    internal void CreateIfDue()
    {
        if (isCreated || !Node.ActiveInHierarchy)
            return;
        isCreated = true;
        Guard.Run(static component => component.OnCreate(), this);
    }

    internal void EnableIfDue()
    {
        if (IsLive || !isCreated || !enabled || !Node.ActiveInHierarchy)
            return;
        IsLive = true;
        var type = GetType();
        if (!TypesThatUpdate.TryGetValue(type, out var updates))
            TypesThatUpdate[type] = updates = Hooks.OverridesUpdate(type);
        Node.App.Stage.Enlist(this, updates);
        Guard.Run(static component => component.OnEnable(), this);
    }

    internal void DisableIfDue()
    {
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        if (!IsLive || (enabled && Node.ActiveInHierarchy))
            return;
        IsLive = false;
        Guard.Run(static component => component.OnDisable(), this);
    }

    internal void Start()
    {
        IsStarted = true;
        Guard.Run(static component => component.OnStart(), this);
    }

    internal void Update() => Guard.Run(static component => component.OnUpdate(), this);

    internal void Dismantle()
    {
        if (isDismantled)
            return;
        isDismantled = true;
        if (isCreated)
            Guard.Run(static component => component.OnDestroy(), this);
        Guard.Run(Destroyed);
    }

    // Outside the component's own methods, which the trimmer keeps for reflection, so that no reflection reaches this one.
    static class Hooks
    {
        public static bool OverridesUpdate([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
            type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?.DeclaringType != typeof(Component);
    }

    Node MakeOwnNode()
    {
        var own = BuildLayout() ?? new Node();
        if (own.Name.Length == 0)
            own.Name = GetType().Name;
        own.Adopt(this);
        return own;
    }
}
