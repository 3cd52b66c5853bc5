/*
 * Places a node by lining up a point of its box with a point of its parent's, or by filling the
 * parent within a margin.
 */
namespace MokuWorks.Engine;

/// <summary>How a node is tied to its parent's box. It is applied again whenever either box changes.</summary>
public readonly record struct Anchor(Vector2 ParentPoint, Vector2 OwnPoint, Vector2 Offset, Edges? Margin = null)
{
    internal bool Stretches => Margin is not null;

    public static Anchor Dock(Side side, Vector2 offset) => new(side.Direction(), side.Direction(), offset);

    public static Anchor Pin(Side side, Vector2 offset) => new(side.Direction(), Vector2.Zero, offset);

    public static Anchor Fill(Edges margin) => new(default, default, default, margin);

    internal void Apply(Node node, Rect parent)
    {
        // Docked left, a 50 wide node in a 200 wide parent gets x = (-200 + 50) / 2 = -75.
        if (Margin is { } margin)
            (node.LocalPosition, node.Size) = (parent.Inset(margin).Center, Vector2.Max(parent.Inset(margin).Size, Vector2.Zero));
        else
            node.LocalPosition = (ParentPoint * parent.Size - OwnPoint * node.Size) / 2 + Offset;
    }
}
