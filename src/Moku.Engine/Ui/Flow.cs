namespace MokuWorks.Engine;

/// <summary>
/// Lays the active children out as a row, a column or a grid, closing up around hidden ones. Its box hugs them unless it is given a size.
/// </summary>
public sealed class Flow : Component
{
    readonly int columns;
    readonly bool isGrid;
    readonly Vector2 gap;
    readonly List<Node> items = [];
    Edges padding;
    Side align;
    bool isArranging;

    Flow(int columns, Vector2 gap, bool isGrid = false) => (this.columns, this.gap, this.isGrid) = (columns, gap, isGrid);

    public static Flow Row(float gap, params ReadOnlySpan<Node> children) => new Flow(int.MaxValue, new Vector2(gap, 0)).Holding(children);

    public static Flow Column(float gap, params ReadOnlySpan<Node> children) => new Flow(1, new Vector2(0, gap)).Holding(children);

    /// <summary>Rows of equal cells, filled from the top left.</summary>
    public static Flow Grid(int columns, Vector2 gap, params ReadOnlySpan<Node> children) => new Flow(columns, gap, true).Holding(children);

    public Flow Padded(Edges edges)
    {
        padding = edges;
        Arrange();
        return this;
    }

    /// <summary>Sets the side that the children keep to when there is room to spare.</summary>
    public Flow Aligned(Side side)
    {
        align = side;
        Arrange();
        return this;
    }

    protected override void OnAttach() => Node.Flow = this;

    protected internal override void OnResized() => Arrange();

    internal void Arrange()
    {
        if (isArranging)
            return;
        isArranging = true;

        var cell = Vector2.Zero;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active || child.Floating)
                continue;
            items.Add(child);
            cell = Vector2.Max(cell, child.Size);
        }

        var content = Place(cell, null);
        Node.Hug(content + padding.Total);
        var room = Node.Rect.Inset(padding);
        Place(cell, room.Center + align.Direction() * (room.Size - content) / 2 + new Vector2(-content.X, content.Y) / 2);

        items.Clear();
        isArranging = false;
    }

    /// <summary>Measures the items and, given the content's top left corner, moves them to their places.</summary>
    Vector2 Place(Vector2 cell, Vector2? corner)
    {
        var (cursor, extent) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var slot = isGrid ? cell : columns == 1 ? cell with { Y = item.Height } : cell with { X = item.Width };
            if (corner is { } origin)
                item.LocalPosition = origin + (cursor + slot / 2) * new Vector2(1, -1) + align.Direction() * (slot - item.Size) / 2;

            extent = Vector2.Max(extent, cursor + slot);
            cursor = (i + 1) % columns == 0 ? new Vector2(0, cursor.Y + slot.Y + gap.Y) : cursor with { X = cursor.X + slot.X + gap.X };
        }
        return isGrid && items.Count > 0 ? extent with { X = columns * (cell.X + gap.X) - gap.X } : extent;
    }
}
