namespace MokuWorks.Desktop;

/// <summary>The system's clipboard and browser.</summary>
internal sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenPage(Uri address) => IsPage(address) && SDL_OpenURL(address.AbsoluteUri);

    /// <summary>
    /// Addresses can come from a server, and the system would just as gladly start a program or another scheme's handler.
    /// </summary>
    public static bool IsPage(Uri address) => address switch
    {
        { IsAbsoluteUri: false } => false,
        { Scheme: "http" or "https" } => true,
        { IsFile: true, IsUnc: false } => Path.GetExtension(address.LocalPath) is ".html" or ".txt",
        _ => false,
    };
}
