using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>One segment of a line. The next segment begins at its end.</summary>
public class LinePathObj : Behaviour
{
    public Node targetPos { get; } = new(nameof(targetPos));

    /// <summary>The waypoints in travel order; without any, the segment's end is its only one.</summary>
    public List<Node> points { get; } = [];

    public virtual IReadOnlyList<Node> Waypoints => points.Count > 0 ? points : [targetPos];
}
