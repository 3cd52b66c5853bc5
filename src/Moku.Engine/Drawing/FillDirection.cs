namespace MokuWorks.Engine;

/// <summary>The way that a partly filled graphic grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

static class FillDirections
{
    /// <summary>The filled part of an area, for the straight directions.</summary>
    public static Rect Part(this FillDirection direction, Rect area, float amount) =>
        new(area.Min, area.Min + area.Size * (direction == FillDirection.Up ? new Vector2(1, amount) : new Vector2(amount, 1)));
}
