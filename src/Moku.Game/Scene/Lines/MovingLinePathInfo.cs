namespace MokuWorks.Scene;

/// <summary>A straight stretch of belt between two world positions. One that is not horizontal runs downward.</summary>
public readonly record struct MovingLinePathInfo(Vector2 startPos, Vector2 endPos, bool isHorizontal);
