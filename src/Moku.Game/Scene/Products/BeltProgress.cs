namespace MokuWorks.Scene;

/// <summary>How far a thing has come along its line: the stretch that it rides, the point that it heads for there, and the way left to that point.</summary>
public readonly record struct BeltProgress(BeltStretch Stretch, int Point, float Left)
{
    /// <summary>On a later stretch, or further along the same one, or else nearer the next point.</summary>
    public bool IsAheadOf(BeltProgress other) =>
        Stretch != other.Stretch ? Stretch > other.Stretch
        : Point != other.Point ? Point > other.Point
        : Left < other.Left;
}
