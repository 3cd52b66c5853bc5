using System.Runtime.InteropServices;
using System.Text;
using MokuWorks.Debugging;
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Desktop;

/// <summary>The entry point: opens the data folder, the window and the sound card, and runs the game on them.</summary>
internal static class Program
{
    // The entry point answers the shell before any log exists: its usage and launch errors go to the console.
#pragma warning disable RS0030
    static int Main(string[] arguments)
    {
        if (arguments is [RendererProbe.Option])
            return RendererProbe.Tell();
        WriteUtf8();
        NativeHeap.Settle();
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
            return Refuse(failure.Message, inBox: !failure.AboutCommandLine);
        }
        catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException missing)
        {
            return Refuse($"a system library is missing (try ./run.sh): {missing.Message.Split('\n')[0]}", inBox: true);
        }
        catch (Exception failure)
        {
            return Refuse($"the game stopped: {failure.GetBaseException().Message.Split('\n')[0]}", inBox: true);
        }
    }

    /// <summary>What stopped the game, with its stack, at the end of the log in the data folder, if there is one to write to.</summary>
    internal static void LogFailure(IDataFolder? folder, Exception failure)
    {
        try
        {
            folder?.AppendText(LogFile.Name, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} Error: the game stopped: {failure}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The box and the terminal still say it.
        }
    }

    static int Refuse(string reason, bool inBox)
    {
        Console.Error.WriteLine($"Moku Works: {reason}");
        if (inBox)
            ErrorBox.Show(reason);
        return 1;
    }

    /// <summary>A Windows console would otherwise show the Chinese of --help as question marks.</summary>
    static void WriteUtf8()
    {
        if (!OperatingSystem.IsWindows())
            return;
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        try
        {
            Console.OutputEncoding = utf8;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A windowed program has no console of its own, but what it writes may still go to a file or a pipe.
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true });
            Console.SetError(new StreamWriter(Console.OpenStandardError(), utf8) { AutoFlush = true });
        }
    }
#pragma warning restore RS0030

    static void Play(Options options)
    {
        string[] scenes = [.. DevScene.Names, WindowCheckScene.Name];
        if (options.Scene is not null && !scenes.Contains(options.Scene))
        {
            throw new LaunchException(
                $"there is no scene named {options.Scene}; the scenes are {string.Join(", ", scenes)}", aboutCommandLine: true);
        }
        if (MokuGame.FindContent(AppContext.BaseDirectory) is null)
            throw new LaunchException($"the folder content is missing; it belongs beside the program, in {AppContext.BaseDirectory}");
        if (!MokuGame.Typeface.IsFound)
            throw new LaunchException($"the font {MokuGame.FontFile} in the folder content is missing or damaged");

        string scene = options.Scene ?? SceneNames.LoadingScene;
        using var disk = options.FolderOnDisk is { } path ? OpenDataFolder(path) : null;
        IDataFolder folder = disk is null ? new MemoryFolder() : disk;
        try
        {
            Play(options, scene, disk, folder);
        }
        catch (Exception failure) when (failure is not LaunchException)
        {
            LogFailure(disk, failure);
            throw;
        }
    }

    static void Play(Options options, string scene, DiskFolder? disk, IDataFolder folder)
    {
        var drawing = DrawingRequest.From(options.Drawing, Environment.GetEnvironmentVariable(DrawingRequest.Variable));
        // A developer's scene leaves the window where the player had it.
        var place = disk is null ? null : WindowPlace.Read(disk);
        using var window = new GameWindow(MokuGame.Content.Require<Picture>("Texture/AppIcon"), drawing, place);
        Preloader.Start(MokuGame.Content);
        using var signals = new QuitSignals();
        using var audio = new AudioDevice();
        using var app = MokuGame.Create(MokuGame.Options with { Files = folder, Shell = new DesktopShell() }, scene, starting =>
        {
            LogFile.Follow(starting);
            Log.Info($"Moku Works {GameSettings.Version}, {RuntimeInformation.RuntimeIdentifier}");
            Log.Info(window.Drawing.Reason);
            Log.Info($"Video driver {GameWindow.VideoDriver}, renderer {window.RendererName}");
            Log.Info(window.UsesLayers ? "Keeping what stands still as layers" : "Drawing every frame whole (MOKU_LAYERS=off)");
            audio.Connect(starting.Audio);
        });
        UnhandledExceptionEventHandler elsewhere = (_, failure) => OnErrorElsewhere(app, failure.ExceptionObject);
        AppDomain.CurrentDomain.UnhandledException += elsewhere;
        try
        {
            RunToTheEnd(app, new GameLoop(app, window, audio).Run);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= elsewhere;
        }
        if (disk is not null)
            window.Place.Write(disk);
    }

    // An error on another thread, such as the sound card's, ends the process at once. The models and the window belong to the
    // game's thread, so nothing is saved and no box can be shown from here, but the log still says what happened.
    static void OnErrorElsewhere(App app, object error)
    {
        try
        {
            app.Files.AppendText(LogFile.Name, $"{app.WallClock.GetLocalNow():yyyy-MM-dd HH:mm:ss} Error: 游戏因意外错误而结束：{error}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to write it.
        }
    }

    /// <summary>Runs the game; an error that nothing caught is logged and the progress saved, and the player is told where the log is.</summary>
    internal static void RunToTheEnd(App app, Action run)
    {
        try
        {
            run();
        }
        catch (Exception error) when (error is not LaunchException)
        {
            var log = MokuGame.Crashed(app, error);
            throw new LaunchException($"the game stopped on an unexpected error ({error.GetType().Name}: {error.Message}); what happened is written in {log}");
        }
    }

    internal static DiskFolder OpenDataFolder(string path)
    {
        try
        {
            return new DiskFolder(path);
        }
        catch (FolderInUseException)
        {
            throw new LaunchException($"the game is already running with the data folder {path}");
        }
        catch (IOException) when (File.Exists(path))
        {
            // The system's own words would be that the file already exists, which tells a player nothing.
            throw new LaunchException($"the data folder {path} is a file, not a folder");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder {path} cannot be used: {error.Message}");
        }
    }
}
