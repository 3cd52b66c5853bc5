namespace MokuWorks.Scene;

/// <summary>The stretch of belt of one processing station. It lines up the station's blocks, and grows with them.</summary>
/// <param name="firstStation">Where the first block goes.</param>
/// <param name="minLength">How far a vertical area reaches however few blocks it has.</param>
public sealed class ProcessArea(Vector2 firstStation, float minLength, ProcessAreaDir dir = ProcessAreaDir.vertical) : LinePathObj
{
    /// <summary>The spacing of blocks that have no "Size" child.</summary>
    const float posOffset = 1.7f;

    /// <summary>The room that a vertical area leaves below its last block.</summary>
    const float Clearance = 0.75f;

    readonly Node entry = new(nameof(entry));
    readonly List<Node> stations = [];

    /// <summary>Follows the last block; the area's exit hangs under it.</summary>
    public Node bottom { get; } = new(nameof(bottom));

    public int stationCount => stations.Count;

    /// <summary>A horizontal area's path also runs through its first and its newest block.</summary>
    public override IReadOnlyList<Node> Waypoints => dir == ProcessAreaDir.vertical || stations.Count == 0
        ? [entry, targetPos]
        : [entry, .. new[] { stations[0], stations[^1] }.Distinct(), targetPos];

    public void AddStation(Node station)
    {
        var place = stations is [.., var last] ? last.LocalPosition + StepAfter(last) : firstStation;
        stations.Add(station);
        Node.Add(station.At(place));
        bottom.LocalPosition = dir == ProcessAreaDir.vertical ? place with { Y = Math.Min(place.Y - Clearance, -minLength) } : place;
    }

    /// <summary>Lengthens the area by a stretch that stays after its last block.</summary>
    public void AddTail(Node tail, float length)
    {
        bottom.Add(tail);
        targetPos.LocalY -= length;
    }

    protected override Node Layout() => new("", entry, bottom.At(0, -minLength).Add(targetPos));

    Vector2 StepAfter(Node station) => dir switch
    {
        ProcessAreaDir.horizontal_left => new Vector2(-posOffset, 0),
        ProcessAreaDir.horizontal_right => new Vector2(posOffset, 0),
        _ => new Vector2(0, -(station.Child("Size")?.Height / Screen.PixelsPerUnit ?? posOffset)),
    };
}
