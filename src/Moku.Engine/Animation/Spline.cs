namespace MokuWorks.Engine;

/// <summary>A Catmull-Rom curve through two or more points, paced by the distances between them.</summary>
public sealed class Spline(Vector2[] points)
{
    readonly float length = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point at a share of the way, which stops at the ends.</summary>
    public Vector2 At(float t)
    {
        var remaining = Math.Max(t, 0) * length;
        for (var i = 0; t < 1 && i < points.Length - 1; i++)
        {
            var stretch = Vector2.Distance(points[i], points[i + 1]);
            if (remaining < stretch)
                return Between(i, remaining / stretch);
            remaining -= stretch;
        }
        return points[^1];
    }

    Vector2 Between(int i, float t)
    {
        var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
