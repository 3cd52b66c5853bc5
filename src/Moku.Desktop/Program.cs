namespace MokuWorks.Desktop;

// The entry point answers the shell before any log exists: its usage and launch errors go to the console.
#pragma warning disable RS0030

/// <summary>The entry point: opens the data folder, the window and the sound card, and runs the game on them.</summary>
internal static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else
                Play(options);
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"Moku Works: {failure.Message}");
            return 1;
        }
        catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException missing)
        {
            Console.Error.WriteLine($"Moku Works: a system library is missing (try ./run.sh): {missing.Message.Split('\n')[0]}");
            return 1;
        }
    }

    static void Play(Options options)
    {
        string[] scenes = [.. DevScene.Names, WindowCheckScene.Name];
        if (options.Scene is not null && !scenes.Contains(options.Scene))
            throw new LaunchException($"there is no scene named {options.Scene}; the scenes are {string.Join(", ", scenes)}");
        if (!MokuGame.Typeface.IsFound)
            throw new LaunchException("no Chinese font is installed (on Debian, the package fonts-noto-cjk has one)");

        string scene = options.Scene ?? SceneNames.LoadingScene;
        using var disk = options.FolderOnDisk is { } path ? OpenDataFolder(path) : null;
        IDataFolder folder = disk is null ? new MemoryFolder() : disk;
        using var window = new GameWindow(MokuGame.Content.Require<Picture>("Texture/AppIcon"));
        Preloader.Start(MokuGame.Content);
        using var signals = new QuitSignals();
        using var audio = new AudioDevice();
        using var app = MokuGame.Create(MokuGame.Options with { Files = folder, Shell = new DesktopShell() }, scene, starting =>
        {
            LogFile.Follow(starting);
            Log.Info(window.UsesOpenGl ? "Drawing with OpenGL" : "Drawing on the CPU");
            audio.Connect(starting.Audio);
        });
        new GameLoop(app, window, audio).Run();
    }

    static DiskFolder OpenDataFolder(string path)
    {
        try
        {
            return new DiskFolder(path);
        }
        catch (FolderInUseException)
        {
            throw new LaunchException($"the game is already running with the data folder {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder {path} cannot be used: {error.Message}");
        }
    }
}
