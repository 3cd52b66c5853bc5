namespace MokuWorks.Scene;

/// <summary>Tells anything inside a line which line that is.</summary>
public sealed class LinePathRootObj : Component
{
    public int factoryId { get; set; }
    public int lineId { get; set; }

    public static LinePathRootObj Of(Node node) => LinePrefab.Of(node).linePathRootObj;
}
