namespace MokuWorks.Scene;

/// <summary>Marks a place on a line's path, and the block that stands there.</summary>
public sealed class PathBlock : Component
{
    public int dicValue { get; set; }
    public Vector2 targetPos { get; set; }
    public Block? placeBlock { get; set; }
}
