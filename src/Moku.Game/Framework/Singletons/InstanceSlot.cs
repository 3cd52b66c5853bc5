namespace MokuWorks.Framework;

/// <summary>Where a run keeps the component that a static <c>Instance</c> property gives.</summary>
public sealed class InstanceSlot<T> : Singleton<InstanceSlot<T>> where T : class
{
    public T? Value { get; set; }

    /// <summary>Whether an instance has been destroyed in this run.</summary>
    public bool WasDestroyed { get; private set; }

    /// <summary>The instance, for callers that cannot run without one.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>Holds a component until its node is destroyed.</summary>
    public void Hold<TComponent>(TComponent component) where TComponent : Component, T
    {
        Value = component;
        component.Destroyed += () =>
        {
            if (Value == component)
                (Value, WasDestroyed) = (null, true);
        };
    }
}
