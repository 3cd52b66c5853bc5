/*
 * Walks the draw order backwards, so what is drawn last is tested first, and stops at the first
 * hit. Canvas entries are searched through their subtrees, other entries on their own node alone.
 */
namespace MokuWorks.Engine;

/// <summary>
/// Finds the frontmost target under a point: screen canvases first, then canvases in the scene, then the rest of the scene.
/// </summary>
sealed class HitTester(Stage stage)
{
    readonly DrawOrder order = new();

    public PointerTarget? At(Vector2 point)
    {
        if (!Screen.Rect.Contains(point))
            return null;

        var entries = order.Of(stage);
        PointerTarget? hit = null;
        for (var i = entries.Length - 1; hit is null && i >= 0; i--)
            if (entries[i].Node.Canvas is not null)
                hit = InTree(entries[i].Node, point);
        for (var i = entries.Length - 1; hit is null && i >= 0; i--)
            hit = On(entries[i].Node, point);
        order.Clear();
        return hit;
    }

    static PointerTarget? InTree(Node node, Vector2 point)
    {
        if (!node.IsRunning)
            return null;
        // A point outside a clipping box skips the children but still tests the node itself, whose
        // HitMargin may reach beyond that box.
        if (!node.ClipsChildren || node.ScreenRect.Contains(point))
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
                if (InTree(node.ChildList[i], point) is { } hit)
                    return hit;
        return On(node, point);
    }

    static PointerTarget? On(Node node, Vector2 point)
    {
        // A target whose HitFilter refuses the point is passed over, so the search goes on to what
        // lies behind.
        foreach (var component in node.ComponentList)
            if (component is PointerTarget { IsLive: true } target && target.Contains(point))
                return target;
        return null;
    }
}
