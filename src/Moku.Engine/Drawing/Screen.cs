namespace MokuWorks.Engine;

/// <summary>The screen that the game sees, whatever the window's size. Screen points are pixels from the bottom left.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(Vector2.Zero, Size);

    /// <summary>The world position on a screen canvas of a screen point.</summary>
    public static Vector2 ToUi(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public static Vector2 FromUi(Vector2 uiPosition) => uiPosition * PixelsPerUnit + Size / 2;

    public static Rect FromUi(Rect uiRect) => new(FromUi(uiRect.Min), FromUi(uiRect.Max));

    /// <summary>Converts between a screen point and the same point measured from the top left.</summary>
    public static Vector2 FlipY(Vector2 point) => point with { Y = Height - point.Y };
}
