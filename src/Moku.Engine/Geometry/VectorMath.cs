namespace MokuWorks.Engine;

/// <summary>Vector operations that movement code needs.</summary>
public static class VectorMath
{
    /// <summary>Moves at most <paramref name="step"/> towards a target, landing exactly on it when it is within reach.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= step || distance == 0 ? target : from + (target - from) * (step / distance);
    }

    public static float DistanceTo(this Vector2 from, Vector2 target) => Vector2.Distance(from, target);

    /// <summary>The unit vector at an angle, in degrees counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
