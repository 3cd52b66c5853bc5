namespace MokuWorks.Engine;

/// <summary>Queries over the live colliders, and their trigger contacts. Nothing here moves anything.</summary>
public sealed class PhysicsWorld
{
    readonly List<Collider> colliders = [];
    readonly List<Collider> snapshot = [];

    /// <summary>The nearest collider that a ray meets, on one layer or on any; one that holds the origin is met at once.</summary>
    public Collider? Raycast(Vector2 origin, Vector2 direction, float distance, string? layer = null)
    {
        direction = Vector2.Normalize(direction);
        var end = origin + direction * distance;
        var reach = new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end));

        Collider? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var collider in colliders)
        {
            if (!collider.IsSolid || !collider.Bounds.Overlaps(reach) || !IsOn(collider, layer))
                continue;
            if (Entry(collider.Bounds, origin, direction, distance) is { } entry && entry < nearestDistance)
                (nearest, nearestDistance) = (collider, entry);
        }
        return nearest;
    }

    /// <summary>Of the colliders that hold a point, the one with the smallest <see cref="Node.Z"/>.</summary>
    public Collider? OverlapPoint(Vector2 point, string? layer = null)
    {
        Collider? front = null;
        foreach (var collider in colliders)
            if (collider.IsSolid && collider.Bounds.Contains(point) && IsOn(collider, layer) && !(front?.Node.Z <= collider.Node.Z))
                front = collider;
        return front;
    }

    /// <summary>Every collider that touches an area.</summary>
    public List<Collider> OverlapArea(Rect area, string? layer = null) =>
        colliders.FindAll(collider => collider.IsSolid && collider.Bounds.Overlaps(area) && IsOn(collider, layer));

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Step()
    {
        foreach (var collider in colliders)
            if (collider.IsSolid)
                snapshot.Add(collider);
        foreach (var collider in snapshot)
            if (collider.IsTrigger)
                collider.Sense(snapshot);
        snapshot.Clear();
    }

    static bool IsOn(Collider collider, string? layer) => layer is null || collider.Layer == layer;

    // Narrows the stretch of the ray that lies between the box's sides, one axis at a time.
    static float? Entry(Rect box, Vector2 origin, Vector2 direction, float distance)
    {
        var (enter, leave) = (0f, distance);
        for (var axis = 0; axis < 2; axis++)
        {
            if (direction[axis] == 0)
                continue;
            var (a, b) = ((box.Min[axis] - origin[axis]) / direction[axis], (box.Max[axis] - origin[axis]) / direction[axis]);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter <= leave ? enter : null;
    }
}
