/*
 * Computes with areas held as two corners, returning a new value from each operation. Nothing
 * checks the corners, so callers must keep Min at or below Max on both axes.
 */
namespace MokuWorks.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count as shared, so rectangles that merely touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Rect Scaled(float factor) => new(Min * factor, Max * factor);

    public Rect Inset(Edges edges) => new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    /// <summary>The part that both share; empty, with a size of zero, where they do not meet.</summary>
    public Rect Intersection(Rect other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        // Raising max to min keeps sizes from turning negative: spans 0 to 2 and 5 to 6 give 5 to
        // 5, not 5 to 2.
        return new Rect(min, Vector2.Max(min, max));
    }

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle that encloses this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep a mirroring or turning matrix from shrinking the size: 4 by 2
        // turned by 90 degrees gives (0, 4) + (2, 0), so 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}
