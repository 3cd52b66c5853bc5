namespace MokuWorks.Engine;

/// <summary>The middle, a side or a corner of a box.</summary>
public enum Side
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

static class Sides
{
    /// <summary>From the middle towards the side: -1, 0 or 1 on each axis.</summary>
    public static Vector2 Direction(this Side side) => new(
        side is Side.Left or Side.TopLeft or Side.BottomLeft ? -1 : side is Side.Right or Side.TopRight or Side.BottomRight ? 1 : 0,
        side is Side.Bottom or Side.BottomLeft or Side.BottomRight ? -1 : side is Side.Top or Side.TopLeft or Side.TopRight ? 1 : 0);
}
