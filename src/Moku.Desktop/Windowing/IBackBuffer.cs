namespace MokuWorks.Desktop;

/// <summary>Where a frame is drawn before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    /// <summary>The surface of the next frame, or null if the window has nothing to draw on just now.</summary>
    SKSurface? Begin(SKSizeI pixels);

    void Present();
}
