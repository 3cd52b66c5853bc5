namespace MokuWorks.Framework;

/// <summary>
/// Finds routes across a grid. A route may cut corners, and a cell keeps the first way found to it, so it need not be the shortest.
/// </summary>
public sealed class AStarManager
{
    const float DiagonalCost = 1.4f;

    static readonly (int X, int Y)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, -1), (-1, 1), (1, 1)];

    readonly List<AStarNode> openList = [];
    readonly HashSet<AStarNode> reached = [];

    public AStarNode[,] nodes { get; private set; } = new AStarNode[0, 0];
    public int mapW => nodes.GetLength(0);
    public int mapH => nodes.GetLength(1);

    public void InitMapInfo(int w, int h, IReadOnlyCollection<Vector2>? unwalkableList = null)
    {
        nodes = new AStarNode[w, h];
        for (var x = 0; x < w; x++)
            for (var y = 0; y < h; y++)
                nodes[x, y] = new(x, y, IsBlocked(x, y) ? EAStarNodeType.UnWalkable : EAStarNodeType.Walkable);

        bool IsBlocked(int x, int y) => unwalkableList?.Contains(new Vector2(x, y)) == true;
    }

    /// <summary>
    /// The cells from start to end, both included, or null. A blocked start can be left. A blocked end is never reached, nor is the start
    /// itself: <paramref name="ignoreEndPosCheck"/> only makes the search find that out.
    /// </summary>
    public List<AStarNode>? FindPath(Vector2 startWorldPos, Vector2 endWorldPos, bool ignoreEndPosCheck = false)
    {
        if (CellAt(startWorldPos.X, startWorldPos.Y) is not { } current || CellAt(endWorldPos.X, endWorldPos.Y) is not { } end
            || (end.type != EAStarNodeType.Walkable && !ignoreEndPosCheck))
            return null;

        openList.Clear();
        reached.Clear();
        reached.Add(current);
        (current.father, current.g, current.h) = (null, 0, 0);
        do
        {
            Expand(current, endWorldPos);
            if (openList.MinBy(node => node.f) is not { } best)
            {
                Log.Info("死路了");
                return null;
            }
            openList.Remove(current = best);
        }
        while (current != end);

        var route = new List<AStarNode>();
        for (var node = end; node is not null; node = node.father)
            route.Insert(0, node);
        return route;
    }

    AStarNode? CellAt(float x, float y) => x >= 0 && y >= 0 && x < mapW && y < mapH ? nodes[(int)x, (int)y] : null;

    void Expand(AStarNode from, Vector2 end)
    {
        foreach (var (dx, dy) in Neighbours)
        {
            if (CellAt(from.x + dx, from.y + dy) is not { type: EAStarNodeType.Walkable } next || !reached.Add(next))
                continue;
            next.father = from;
            next.g = from.g + (dx != 0 && dy != 0 ? DiagonalCost : 1);
            next.h = Math.Abs(end.X - next.x) + Math.Abs(end.Y - next.y);
            openList.Add(next);
        }
    }
}
