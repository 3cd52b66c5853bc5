/*
 * Lays a grid of 5 by 5 clickable cells over a room and runs the path finder on it. InitMap has to
 * come first, since it fills the finder's nodes, which the routes and the cell colours read.
 * HeadFor and WalkAtRandom ask Route for cells and pass them to Walk, which queues their centres
 * for OnUpdate to follow. Clicks go to Select, which only paints a route and leaves the walker
 * alone.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>Tries the path finder on a small grid: a walker heads for a device or wanders, and two clicks show a route.</summary>
[Scene(nameof(TestAStar))]
public sealed class TestAStar() : Workbench("网格寻路", "先后点击两个格子，查看它们之间的路线", 1001)
{
    const float beginX = -3;
    const float beginY = 5;
    const int mapW = 5;
    const int mapH = 5;
    const float GridSize = 0.75f;
    const float WalkSpeed = 3;
    const float ArrivalDistance = 0.01f;

    readonly AStarManager finder = new();
    readonly Node content = new("Cells");
    readonly Node walker = new("Walker");
    readonly SkeletonAnimationController npc = new("Rigs/Moku", "idle", "helmet");
    readonly Dictionary<Vector2, Box> cubes = [];
    readonly Queue<Vector2> pointPath = [];
    readonly List<Vector2> tinted = [];
    Vector2? beginPos;

    /// <summary>The cell that the walker stands in.</summary>
    public Vector2 WalkerCell => CellOf(walker.Position);

    public bool IsWalking => pointPath.Count > 0;

    /// <summary>Marks the cells under some obstacles as unwalkable, and lays the grid out anew.</summary>
    public void InitMap(IEnumerable<Rect> obstacles)
    {
        // World y grows upwards but rows grow downwards, so a box's lower corner has the higher
        // row: from y 2 to y 4 the rows are 4 and 1. Min and Max put the corners back in order.
        var spans = obstacles.Select(bounds => (Low: CellOf(bounds.Min), High: CellOf(bounds.Max)))
            .Select(span => new Rect(Vector2.Min(span.Low, span.High), Vector2.Max(span.Low, span.High))).ToList();
        // The finder must know the obstacles before the loop below, because Whiten asks it which
        // cells are walkable.
        finder.InitMapInfo(mapW, mapH, [.. Cells.Where(cell => spans.Exists(span => span.Contains(cell)))]);
        content.Clear();
        foreach (var cell in Cells)
        {
            var square = cubes[cell] = new Box(Styles.Card(Tone.Paper, 14) with { ShadeDepth = 5, OutlineWidth = 3 }).Sized(72, 72);
            content.Add(square.Named($"{cell.X}_{cell.Y}").At(PointOf(cell)).With(new Button().OnClick(() => Select(cell))));
            Whiten(cell);
        }
    }

    protected override void Build()
    {
        View.At(PointOf(new Vector2(2, 1.4f)));
        Collider[] deviceColliders = [Obstacle(Art.Prop(2), 1, 1), Obstacle(Art.Prop(0), 1, 2), Obstacle(Art.Prop(1), 3, 3)];
        // The walker's goal is the child node one cell below the device, in cell (4, 1), not the
        // device's own cell (4, 0). It is held last, so that Children[^1] finds it.
        var device = Obstacle(Art.Machine(1), 4, 0).Holding(new Node("Pos").At(0, -GridSize));
        walker.Add(npc.Scaled(0.6f).At(0, -0.25f)).At(PointOf(new Vector2(0, 4))).Sorted(Layers.Worker);
        Node.Add(content, walker, device).Add([.. deviceColliders.Select(collider => collider.Node)]);
        InitMap(deviceColliders.Append(device).Select(collider => collider.Bounds));

        var target = CellOf(device.Node.Children[^1].Position);
        Offer("随机走", WalkAtRandom, Key.Space);
        Offer("走向设备", () => HeadFor(target));
        HeadFor(target);
    }

    protected override void OnUpdate()
    {
        // The next point stays in the queue until the walker arrives, so IsWalking holds true
        // during the last stretch as well.
        if (!pointPath.TryPeek(out var next))
            return;
        walker.Position = walker.Position.MovedTowards(next, WalkSpeed * Time.Delta);
        if (walker.Position.DistanceTo(next) <= ArrivalDistance)
            pointPath.Dequeue();
        // This has to follow the Dequeue. The frame that empties the queue is the last one to get
        // this far, so only here can the walk change to idle.
        npc.Play(IsWalking ? "walk" : "idle", isLoop: true);
    }

    /// <summary>
    /// Goes down one column after another: index 7 gives column 7 / 5 = 1 and row 7 % 5 = 2.
    /// </summary>
    static IEnumerable<Vector2> Cells => Enumerable.Range(0, mapW * mapH).Select(index => new Vector2(index / mapH, index % mapH));

    /// <summary>
    /// Cells count from the top left corner at (-3, 5). The point (-1.9, 3.1) is 1.1 to the right
    /// and 1.9 down, which is 1.47 and 2.53 cells, so it lies in cell (1, 2).
    /// </summary>
    static Vector2 CellOf(Vector2 point) =>
        new(MathF.Floor((point.X - beginX) / GridSize), MathF.Floor(Math.Abs(point.Y - beginY) / GridSize));

    /// <summary>
    /// The half cell leads to the centre: cell (0, 0) gives (-2.625, 4.625).
    /// </summary>
    static Vector2 PointOf(Vector2 cell) => new(beginX + GridSize * (cell.X + 0.5f), beginY - GridSize * (cell.Y + 0.5f));

    static Collider Obstacle(string picture, int column, int row) =>
        new Collider(GridSize / 2, GridSize / 2).At(PointOf(new Vector2(column, row))).Holding(Prop(picture, 64));

    /// <summary>
    /// The cell must lie on the grid, since its parts index the finder's array directly.
    /// </summary>
    bool IsWalkable(Vector2 cell) => finder.nodes[(int)cell.X, (int)cell.Y].type == EAStarNodeType.Walkable;

    /// <summary>
    /// Null means that there is no route, and callers test for it.
    /// </summary>
    List<Vector2>? Route(Vector2 from, Vector2 to, bool ignoreEndCheck = false) =>
        finder.FindPath(from, to, ignoreEndCheck)?.ConvertAll(node => new Vector2(node.x, node.y));

    void HeadFor(Vector2 target)
    {
        Log.Info($"{WalkerCell}");
        Log.Info($"{target}");
        Log.Info("=====");
        if (target == WalkerCell)
            Log.Info("位置相同");
        else if (Route(WalkerCell, target, ignoreEndCheck: true) is { } route)
            Walk(route);
        else
            Log.Info("死路, 没找到");
    }

    // Every cell is tried once at most, so a walker that is shut in stays put.
    void WalkAtRandom()
    {
        var targets = Cells.Where(cell => cell != WalkerCell && IsWalkable(cell)).ToList();
        // Shuffling before the search makes the choice random: the query below is lazy and stops
        // at the first cell that has a route.
        DataTool.ShuffleList(targets);
        if (targets.Select(target => Route(WalkerCell, target)).FirstOrDefault(found => found is not null) is not { } route)
            return;
        Log.Info($"startPos{route[0]}");
        Log.Info($"endPos{route[^1]}");
        Walk(route);
    }

    void Walk(List<Vector2> route)
    {
        // Drops what is left of an earlier route, so a new order takes effect in the middle of a
        // walk.
        pointPath.Clear();
        route.ForEach(cell => pointPath.Enqueue(PointOf(cell)));
        Log.Info("路径点:" + string.Join(' ', pointPath));
    }

    /// <summary>
    /// Clicks work in pairs. The first marks its cell and is kept in beginPos; the second paints
    /// the route from there and clears beginPos, so a third click starts anew. The last marks are
    /// wiped first.
    /// </summary>
    void Select(Vector2 cell)
    {
        tinted.ForEach(Whiten);
        tinted.Clear();
        if (beginPos is { } start)
            Route(start, cell)?.ForEach(step => Tint(step, Tone.Go));
        else
            Tint(cell, Tone.Gold);
        beginPos = beginPos is null ? cell : null;
    }

    void Tint(Vector2 cell, Tone tone)
    {
        cubes[cell].Color = tone.Fill();
        tinted.Add(cell);
    }

    /// <summary>
    /// Blocked cells go back to red, so wiping a route cannot hide an obstacle.
    /// </summary>
    void Whiten(Vector2 cell) => cubes[cell].Color = IsWalkable(cell) ? Color.White : Tone.Red.Fill();
}
