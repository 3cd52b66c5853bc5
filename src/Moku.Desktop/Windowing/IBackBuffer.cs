namespace MokuWorks.Desktop;

/// <summary>Where a frame is drawn before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    /// <summary>The canvas of the next frame, or null if the window has nothing to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
