namespace MokuWorks.Engine;

/// <summary>A layer of marked cells on a grid centred on its node, written as rows of text from the top; "." and " " are empty.</summary>
public sealed class TileMap(Vector2 cellSize, int order, params string[] rows) : Component
{
    /// <summary>Orders the layers of one grid; a higher one lies above.</summary>
    public int Order => order;

    /// <summary>The world position of the centre of every marked cell, from the bottom row up and left to right.</summary>
    public IEnumerable<Vector2> CellCenters()
    {
        var middle = new Vector2(rows.Max(row => row.Length) - 1, rows.Length - 1) / 2;
        for (var y = 0; y < rows.Length; y++)
        {
            var row = rows[^(y + 1)];
            for (var x = 0; x < row.Length; x++)
                if (row[x] is not ('.' or ' '))
                    yield return Node.ToWorld((new Vector2(x, y) - middle) * cellSize);
        }
    }
}
