namespace MokuWorks.Platform;

/// <summary>Shows the legal pages that the settings name (<see cref="LegalPages"/>) in the system's browser.</summary>
public static class LegalPageBrowser
{
    /// <summary>Shows a page in the system's browser. Only web addresses and bundled pages are ever handed over.</summary>
    public static void Open(string address)
    {
        if (Resolve(address) is not { } page || !App.Current.Shell.OpenPage(page))
            Log.Warn($"页面无法打开: {address}");
    }

    static Uri? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return uri;
        return App.Current.Resources.FileOf(address, ".html") is { } file ? new Uri(file) : null;
    }
}
