namespace MokuWorks.Desktop;

/// <summary>Reads the art in the background while the loading screen shows, so that no popup waits for its pictures.</summary>
internal static class Preloader
{
    public static void Start(Resources content) => new Thread(() => Read(content)) { IsBackground = true }.Start();

    static void Read(Resources content)
    {
        foreach (string path in content.Paths)
        {
            try
            {
                if (path.StartsWith("Rigs/", StringComparison.Ordinal))
                    content.Load<RigData>(path)?.Preload();
                else
                    content.Load<Picture>(path)?.Preload();
            }
            catch (Exception)
            {
                // The game meets the same failure when it uses the file, and logs it there.
            }
        }

        // Reading every drawing leaves many times their size in parsed documents, partly in the oldest generation by now, and the
        // collector would keep the emptied space for later. Collected once, aggressively, that space goes back to the system (about
        // 35 MB of a window's resident memory) for a single pause of some tens of milliseconds, early on.
        Leftovers.GiveBack();
    }
}
