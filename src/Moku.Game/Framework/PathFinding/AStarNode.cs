namespace MokuWorks.Framework;

/// <summary>A cell of a grid, with what the last search found out about it.</summary>
public sealed class AStarNode(int x, int y, EAStarNodeType type)
{
    public int x { get; } = x;
    public int y { get; } = y;
    public EAStarNodeType type { get; } = type;

    /// <summary>The cost from the start.</summary>
    public float g { get; internal set; }

    /// <summary>The estimate to the end.</summary>
    public float h { get; internal set; }

    public float f => g + h;

    /// <summary>The cell from which this one was first reached.</summary>
    public AStarNode? father { get; internal set; }
}

/// <summary>Whether a cell can be walked on.</summary>
public enum EAStarNodeType
{
    Walkable,
    UnWalkable,
}
