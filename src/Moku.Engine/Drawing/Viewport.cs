namespace MokuWorks.Engine;

/// <summary>Where the game's screen lies, letterboxed, on a surface of some size.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Surface pixels per screen pixel.</summary>
    public float Scale => Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>The screen's top left corner on the surface.</summary>
    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    /// <summary>The screen point under a surface pixel, which is measured from the top left.</summary>
    public Vector2 ToScreen(Vector2 surfacePixel) => Screen.FlipY((surfacePixel - Origin) / Scale);
}
