namespace MokuWorks.Rooms;

/// <summary>The floor plan that both rooms share, measured from a room's centre.</summary>
public static class RoomPlan
{
    public const float GridSize = 0.75f;
    public const int mapW = 9;
    public const int mapH = 10;

    /// <summary>How far to either side the pavement is out of sight.</summary>
    public const float StreetEnd = 4.5f;

    public const float PavementTop = -4.95f;
    public const float PavementBottom = -5.35f;

    /// <summary>The last row ends within the gates, so that one step down from either is on the pavement, clear of the planters.</summary>
    public static readonly Vector2 GridCorner = new(-3.375f, 3.53f);

    public static readonly Vector2 Door = new(-0.75f, -3.95f);
    public static readonly Vector2 ExitDoor = new(0.75f, -3.6f);
    public static readonly IReadOnlyList<Vector2> GatePosts = [new(-1.4f, -4.24f), new(0, -4.24f), new(1.4f, -4.24f)];

    /// <summary>The cells that a device at a point takes up: one of three bays in one of three bands, with aisles between.</summary>
    public static Rect BayAt(Vector2 point)
    {
        const float SideBayX = 3.5f * GridSize;
        const float BandHeight = 3 * GridSize;
        var side = (int)MathF.Round(point.X / SideBayX);
        var band = MathF.Floor((GridCorner.Y - point.Y) / BandHeight);
        var centre = new Vector2(side * SideBayX, GridCorner.Y - GridSize - band * BandHeight);
        return Rect.Around(centre, new Vector2(side == 0 ? 3 : 2, 2) * GridSize);
    }

    /// <summary>Lower things are drawn in front.</summary>
    public static int OrderAt(float y) => -(int)(y * 1000);
}
