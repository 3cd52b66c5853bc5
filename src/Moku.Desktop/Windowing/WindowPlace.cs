using System.Text.Json;
using System.Text.Json.Serialization;
using MokuWorks.Framework;

namespace MokuWorks.Desktop;

/// <summary>A rectangle on the desktop, in the window system's units.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
}

/// <summary>A display as the window sees it: its name, and the part of it that panels and docks leave free.</summary>
internal readonly record struct Display(string Name, Area Usable);

/// <summary>
/// Where the window stood when the game was last closed: its display, its place within that display's free part, its size out of
/// full screen, and whether it was full screen. It is kept in the data folder.
/// </summary>
internal sealed record WindowPlace(string Display, int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";

    // Leaves room for the title bar when nothing is remembered.
    const float ShareOfScreen = 0.92f;

    /// <summary>
    /// The place to open at: the remembered one, on its display if that is still there and else on the first, made to fit that
    /// display's free part with room above for a title bar of the given height; or, when nothing is remembered, the game's shape at
    /// nearly the first display's height, in its middle.
    /// </summary>
    public static (Area Window, bool FullScreen) Fit(
        WindowPlace? remembered, IReadOnlyList<Display> displays, ScreenSize smallest, int titleBar = 0)
    {
        if (displays.Count == 0)
            return (new Area(0, 0, MokuGame.ScreenSize.Width / 2, MokuGame.ScreenSize.Height / 2), remembered?.FullScreen ?? false);

        var usable = (displays.FirstOrDefault(each => each.Name == remembered?.Display) is { Name: not null } found
            ? found : displays[0]).Usable;
        int top = Math.Clamp(titleBar, 0, usable.Height);
        var (width, height) = remembered is null ? FirstSize(usable) : (remembered.Width, remembered.Height);
        width = Math.Clamp(width, Math.Min(smallest.Width, usable.Width), usable.Width);
        height = Math.Clamp(height, Math.Min(smallest.Height, usable.Height - top), usable.Height - top);
        var (x, y) = remembered is null ? ((usable.Width - width) / 2, (usable.Height - height) / 2) : (remembered.X, remembered.Y);
        return (new Area(usable.X + Math.Clamp(x, 0, usable.Width - width), usable.Y + Math.Clamp(y, top, usable.Height - height),
            width, height), remembered?.FullScreen ?? false);
    }

    /// <summary>The place of a window, in full screen or not, with its area out of full screen, on the display that holds it.</summary>
    public static WindowPlace Of(Area window, bool fullScreen, Display display) => new(
        display.Name, window.X - display.Usable.X, window.Y - display.Usable.Y, window.Width, window.Height, fullScreen);

    static (int Width, int Height) FirstSize(Area usable)
    {
        var screen = MokuGame.ScreenSize;
        int height = (int)(Math.Min(usable.Height, (float)usable.Width * screen.Height / screen.Width) * ShareOfScreen);
        return ((int)MathF.Round((float)height * screen.Width / screen.Height), height);
    }

    /// <summary>What the folder remembers, or null; a file that is damaged or cannot be read is passed over.</summary>
    public static WindowPlace? Read(IDataFolder folder)
    {
        try
        {
            return folder.ReadText(FileName) is { } text ? JsonSerializer.Deserialize(text, WindowPlaceJson.Default.WindowPlace) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Remembers the place; a window that is not remembered is no reason to stop the game from closing.</summary>
    public void Write(IDataFolder folder)
    {
        try
        {
            folder.WriteText(FileName, JsonSerializer.Serialize(this, WindowPlaceJson.Default.WindowPlace));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName} 无法写入：{error.Message}");
        }
    }
}

[JsonSerializable(typeof(WindowPlace))]
[JsonSourceGenerationOptions(WriteIndented = true)]
internal sealed partial class WindowPlaceJson : JsonSerializerContext;
