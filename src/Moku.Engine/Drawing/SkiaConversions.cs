using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>Between the engine's types, where y points up, and Skia's, where it points down.</summary>
static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static Rect ToRect(this SKRect rect) => new(new Vector2(rect.Left, -rect.Bottom), new Vector2(rect.Right, -rect.Top));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
