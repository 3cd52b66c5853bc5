namespace MokuWorks.Engine;

/// <summary>
/// The screen that the game sees, whatever the window's size: the current run's <see cref="AppOptions.ScreenSize"/>. Screen points are
/// pixels from the bottom left.
/// </summary>
public static class Screen
{
    public const float PixelsPerUnit = 100;

    public static int Width => App.Current.ScreenSize.Width;

    public static int Height => App.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(Vector2.Zero, Size);

    /// <summary>The world position on a screen canvas of a screen point.</summary>
    public static Vector2 ToUi(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public static Vector2 FromUi(Vector2 uiPosition) => uiPosition * PixelsPerUnit + Size / 2;

    public static Rect FromUi(Rect uiRect) => new(FromUi(uiRect.Min), FromUi(uiRect.Max));

    /// <summary>Converts between a screen point and the same point measured from the top left.</summary>
    public static Vector2 FlipY(Vector2 point) => point with { Y = Height - point.Y };
}
