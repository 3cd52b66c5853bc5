namespace MokuWorks.Desktop;

/// <summary>Which of SDL's video drivers the game may open its window with on Linux.</summary>
internal static class VideoDrivers
{
    /// <summary>
    /// Native Wayland first: through Xwayland, a desktop at scale 2 gets a picture drawn at scale 1 and doubled, and blurry.
    /// X11 is the fallback, for X11 desktops and Wayland ones whose compositor SDL cannot talk to.
    /// </summary>
    public const string Preferred = "wayland,x11";

    /// <summary>
    /// The drivers to try, given those asked for in SDL_VIDEO_DRIVER: the ones asked for that show a window, else the preferred.
    /// Left to itself, SDL falls back on drivers that show nothing (offscreen, dummy), and the game would run unseen.
    /// </summary>
    public static string Choose(string? requested)
    {
        var chosen = (requested ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(driver => driver.ToLowerInvariant())
            .Where(driver => driver is "wayland" or "x11")
            .Distinct();
        return string.Join(',', chosen) is { Length: > 0 } list ? list : Preferred;
    }
}
