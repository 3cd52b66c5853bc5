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
    /// Left to itself, SDL falls back on drivers that show nothing (offscreen, dummy), and the game would run unseen. Wayland is
    /// left out of the preferred ones where no compositor can be reached, since trying it there only prints a complaint.
    /// </summary>
    public static string Choose(string? requested, bool waylandReachable = true)
    {
        var chosen = (requested ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(driver => driver.ToLowerInvariant())
            .Where(driver => driver is "wayland" or "x11")
            .Distinct();
        return string.Join(',', chosen) is { Length: > 0 } list ? list : waylandReachable ? Preferred : "x11";
    }

    /// <summary>
    /// Whether a Wayland compositor's socket is there to connect to, found the way the Wayland client library finds it: a socket
    /// handed over in WAYLAND_SOCKET, an absolute WAYLAND_DISPLAY, or that name (wayland-0 if unset) in XDG_RUNTIME_DIR.
    /// </summary>
    public static bool WaylandReachable(Func<string, string?> environment, Func<string, bool> exists)
    {
        if (!string.IsNullOrEmpty(environment("WAYLAND_SOCKET")))
            return true;
        string display = environment("WAYLAND_DISPLAY") is { Length: > 0 } name ? name : "wayland-0";
        if (Path.IsPathRooted(display))
            return exists(display);
        return environment("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Path.IsPathRooted(runtime)
            && exists(Path.Combine(runtime, display));
    }
}
