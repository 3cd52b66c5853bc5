namespace MokuWorks.Engine;

/// <summary>A value that glides evenly through its points while a note is held, written "a>b>c".</summary>
internal sealed class Contour(params float[] points)
{
    public static Contour Parse(string text, Func<string, float> point) => new([.. text.Split('>').Select(point)]);

    public float At(float progress)
    {
        float place = Math.Min(progress, 1) * (points.Length - 1);
        int index = (int)place;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
