/*
 * Checks the decisions made while the desktop program starts: which video and sound drivers to
 * try, whether OpenGL or the CPU draws, where the content lies, and what is logged and shown when
 * the start or the game fails. Most choices are tested as plain functions that take the
 * environment and the existing sockets as arguments, so the results don't hang on the machine. The
 * renderer probe runs real shell processes, and the tests on files work in a temporary folder that
 * belongs to one test case.
 */
using MokuWorks.Desktop;
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class StartingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each gets a folder of its own and
    /// Dispose removes it with all that the case wrote.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("moku-launch-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The request is split at commas, trimmed, lowercased and stripped of repeats, keeping the
    /// order asked for: " X11 , wayland,x11" gives "x11,wayland". Drivers that show no window are
    /// dropped, and when nothing is left, as with "offscreen", the default pair is used.
    /// </summary>
    [Theory]
    [InlineData(null, "wayland,x11")]
    [InlineData("", "wayland,x11")]
    [InlineData("x11", "x11")]
    [InlineData(" X11 , wayland,x11", "x11,wayland")]
    [InlineData("offscreen", "wayland,x11")]
    [InlineData("dummy,wayland", "wayland")]
    public void TheWindowOpensOnADriverThatShowsIt(string? requested, string drivers) =>
        Assert.Equal(drivers, VideoDrivers.Choose(requested));

    /// <summary>
    /// The mention of LLVM alone must not count as software: the Radeon row names LLVM 15.0.7 and
    /// still gets OpenGL. A software name counts wherever it stands, as in the zink row, where
    /// llvmpipe is inside the brackets.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", false)]
    [InlineData("softpipe", false)]
    [InlineData("Software Rasterizer", false)]
    [InlineData("Mesa DRI swrast", false)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", false)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", false)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", false)]
    [InlineData("GDI Generic", false)]
    [InlineData("Apple Software Renderer", false)]
    [InlineData("AMD Radeon RX 6800 (radeonsi, navi21, LLVM 15.0.7, DRM 3.49, 6.1.0)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData("virgl (NVIDIA GeForce GTX 1080)", true)]
    [InlineData("Apple M1", true)]
    public void OpenGlIsLeftForTheCpuWhereItDrawsInSoftware(string renderer, bool openGl)
    {
        var choice = new DrawingRequest().Choose(renderer);
        Assert.Equal(openGl, choice.OpenGl);
        Assert.Contains(renderer, choice.Reason);
    }

    /// <summary>
    /// The option outranks the variable, and even "auto" does: with "auto" and "cpu" the renderer
    /// decides again. An empty variable counts as unset, and case is ignored. Forcing OpenGL
    /// overrides a software renderer but not a missing one, where the reason quotes the failure
    /// passed to Choose.
    /// </summary>
    [Theory]
    [InlineData(null, null, "llvmpipe", false, "Drawing on the CPU: OpenGL here is llvmpipe, a software renderer")]
    [InlineData(null, "", "Radeon", true, "Drawing with OpenGL on Radeon")]
    [InlineData(null, "auto", "llvmpipe", false, "Drawing on the CPU: OpenGL here is llvmpipe, a software renderer")]
    [InlineData(null, "OpenGL", "llvmpipe", true, "Drawing with OpenGL on llvmpipe, as MOKU_DRAWING=opengl asks")]
    [InlineData(null, "cpu", "Radeon", false, "Drawing on the CPU, as MOKU_DRAWING=cpu asks")]
    [InlineData("opengl", "cpu", "llvmpipe", true, "Drawing with OpenGL on llvmpipe, as --drawing opengl asks")]
    [InlineData("cpu", "opengl", "Radeon", false, "Drawing on the CPU, as --drawing cpu asks")]
    [InlineData("auto", "cpu", "Radeon", true, "Drawing with OpenGL on Radeon")]
    [InlineData(null, null, null, false, "Drawing on the CPU: there is no OpenGL (no GLX)")]
    [InlineData("opengl", null, null, false, "Drawing on the CPU: --drawing opengl asks for OpenGL, but there is no OpenGL (no GLX)")]
    public void TheCommandLineOrTheEnvironmentMayForceEitherWay(string? option, string? variable, string? renderer, bool openGl, string reason) =>
        Assert.Equal(new DrawingChoice(openGl, reason), DrawingRequest.From(option, variable).Choose(renderer, "no GLX"));

    /// <summary>
    /// The refusal names the source that held the bad value, so the player knows whether to correct
    /// the command line or the environment.
    /// </summary>
    [Theory]
    [InlineData("gpu", null, "--drawing takes auto, opengl or cpu, not gpu")]
    [InlineData(null, "fast", "MOKU_DRAWING takes auto, opengl or cpu, not fast")]
    public void AWayThatIsNoneIsRefused(string? option, string? variable, string refusal) =>
        Assert.Equal(refusal, Assert.Throws<LaunchException>(() => DrawingRequest.From(option, variable)).Message);

    // A copy of the program that crashes or hangs on OpenGL says that the game would too, so it draws on the CPU; only a copy that
    // cannot be started leaves OpenGL to be tried in the game itself.
    [Theory]
    [InlineData("echo 'llvmpipe (LLVM 19.1.7, 256 bits)'", "llvmpipe (LLVM 19.1.7, 256 bits)", null)]
    [InlineData("echo 'Could not load libGL' >&2; exit 1", null, "Could not load libGL")]
    [InlineData("exit 1", null, "")]
    [InlineData("printf 'libGL error: failed to load driver: swrast\\n\\nX Error of failed request:  BadValue\\n' >&2; exit 1", null,
        "libGL error: failed to load driver: swrast; X Error of failed request:  BadValue")]
    [InlineData("kill -SEGV $$", null, "trying it in a copy of the program ended with code 139")]
    [InlineData("echo $$ > pid; exec sleep 60", null, "trying it in a copy of the program did not end within 1 s")]
    public void TheRendererIsLearntInACopyThatCannotTakeTheGameDown(string copy, string? renderer, string? failure)
    {
        // The script goes in as a single argument after -c, so the shell does all its parsing. The
        // working directory is the test's own folder, where the hanging case leaves its pid file.
        var start = new System.Diagnostics.ProcessStartInfo("/bin/sh") { WorkingDirectory = root, ArgumentList = { "-c", copy } };
        // The renderer comes from standard output and the failure from standard error, its blank
        // lines dropped and the rest joined with "; ". Code 139 is 128 plus 11, the number of
        // SIGSEGV. In the hanging case exec replaces the shell with sleep under the same process
        // id, so the id in the file is that of the process that must be gone.
        Assert.Equal(new RendererProbe.Answer(renderer, failure), RendererProbe.Ask(start, TimeSpan.FromSeconds(1)));
        // A copy that hung is gone, not left behind.
        if (File.Exists(Path.Combine(root, "pid")))
            Assert.False(Directory.Exists($"/proc/{File.ReadAllText(Path.Combine(root, "pid")).Trim()}"));
    }

    /// <summary>
    /// Null means that no answer could be had at all, unlike an Answer with a failure, which counts
    /// against OpenGL.
    /// </summary>
    [Fact]
    public void OpenGlIsTriedInTheGameWhereNoCopyCanBeStarted() =>
        Assert.Null(RendererProbe.Ask(new(Path.Combine(root, "missing")), TimeSpan.FromSeconds(1)));

    /// <summary>
    /// An inherited WAYLAND_SOCKET is enough by itself. Otherwise a socket must exist, at an
    /// absolute WAYLAND_DISPLAY or under an absolute XDG_RUNTIME_DIR; a relative runtime folder is
    /// ignored even when the socket is said to exist. An unset display name still allows Wayland if
    /// the folder is given.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, false, "x11")]
    [InlineData(null, null, "/run/user/1", true, "wayland,x11")]
    [InlineData(null, "wayland-1", "/run/user/1", false, "x11")]
    [InlineData(null, "wayland-1", null, true, "x11")]
    [InlineData(null, "wayland-1", "relative", true, "x11")]
    [InlineData(null, "/tmp/compositor", null, true, "wayland,x11")]
    [InlineData("7", null, null, false, "wayland,x11")]
    public void WaylandIsTriedOnlyWhereACompositorCanBeReached(
        string? socket, string? display, string? runtime, bool socketExists, string drivers)
    {
        var environment = new Dictionary<string, string?>
        {
            ["WAYLAND_SOCKET"] = socket,
            ["WAYLAND_DISPLAY"] = display,
            ["XDG_RUNTIME_DIR"] = runtime,
        };
        bool reachable = VideoDrivers.WaylandReachable(name => environment.GetValueOrDefault(name), _ => socketExists);
        Assert.Equal(drivers, VideoDrivers.Choose(null, reachable));
        // A driver asked for by name is kept even where no compositor was found, so reachability
        // shapes only the default.
        Assert.Equal("wayland", VideoDrivers.Choose("wayland", reachable));
    }

    // Only the sound servers that are there are tried, so that one whose libraries lie about with no server running says nothing.
    [Theory]
    [InlineData("", "", "alsa")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "", "alsa")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pipewire-0 /run/user/1000/pulse/native", "pipewire,pulseaudio,alsa")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pulse/native", "pulseaudio,alsa")]
    [InlineData("XDG_RUNTIME_DIR=run/user/1000", "run/user/1000/pipewire-0", "alsa")]
    [InlineData("", "/run/pulse/native", "pulseaudio,alsa")]
    [InlineData("PULSE_SERVER=tcp:host PIPEWIRE_REMOTE=pipewire-1", "", "pipewire,pulseaudio,alsa")]
    [InlineData("SDL_AUDIO_DRIVER=jack XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pipewire-0", null)]
    public void SoundTriesOnlyTheServersThatAreThere(string variables, string sockets, string? drivers)
    {
        var environment = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var there = sockets.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        // ALSA needs no server and so comes last in every list. PULSE_SERVER or PIPEWIRE_REMOTE
        // counts without a socket file, while a relative runtime folder is ignored though its
        // socket is listed. With SDL_AUDIO_DRIVER set the result is null: the player's own choice
        // is left alone.
        Assert.Equal(drivers, AudioDrivers.Choose(name => environment.GetValueOrDefault(name), there.Contains));
    }

    /// <summary>
    /// The first letter is raised and a full stop added only if there is none, so the first row
    /// doesn't end in two.
    /// </summary>
    [Theory]
    [InlineData("the data folder x cannot be used: The file 'x' already exists.", "The data folder x cannot be used: The file 'x' already exists.")]
    [InlineData("the font Fonts/Face.otf is missing or damaged", "The font Fonts/Face.otf is missing or damaged.")]
    public void ABoxSaysTheLineAsASentence(string reason, string sentence) => Assert.Equal(sentence, ErrorBox.Sentence(reason));

    // What stops the game once it has a data folder ends its log with the whole stack, after the lines that were there.
    [Fact]
    public void WhatStopsTheGameEndsItsLog()
    {
        var folder = new MemoryFolder();
        folder.AppendText(LogFile.Name, "2026-01-01 10:00:00 Info: 进入游戏场景\n");
        Program.LogFailure(folder, new InvalidOperationException("the window went away"));
        // A failure before the data folder is open has no log to go to; this call must simply
        // return without throwing.
        Program.LogFailure(null, new InvalidOperationException("nowhere to write"));
        var lines = folder.ReadText(LogFile.Name)!.Split('\n');
        Assert.EndsWith("Info: 进入游戏场景", lines[0]);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d Error: the game stopped: System.InvalidOperationException: the window went away$", lines[1]);
    }

    [Fact]
    public void AnErrorThatNothingCaughtIsLoggedWithItsStackAfterASaveAndTheBoxNamesTheLog()
    {
        using var game = TestGame.WithModels();
        LogFile.Follow(App.Current);
        // Added just before the failure and never saved by the test itself, so the five diamonds
        // read after Kill show that the failure path saved them.
        UserModel.Instance.AddDiamond(5);

        var refusal = Assert.Throws<LaunchException>(() => Program.RunToTheEnd(App.Current, () => throw new InvalidOperationException("砰")));

        Assert.Contains(Path.Combine(game.Files.Location, LogFile.Name), refusal.Message, StringComparison.Ordinal);
        // [\s\S]* is used because a dot stops at a line break, and the stack frame stands on a
        // later line than the message. The frame is that of the throwing lambda, so logging the
        // message alone would not pass.
        Assert.Matches(@"砰[\s\S]*at MokuWorks\.Tests\.StartingTests", game.Files.ReadText(LogFile.Name));
        game.Kill();
        Assert.Equal(5, UserModel.Instance.Diamond);
    }

    [Fact]
    public void AFileGivenAsTheDataFolderIsCalledOne()
    {
        string file = Path.Combine(root, "saves");
        File.WriteAllText(file, "");
        var refusal = Assert.Throws<LaunchException>(() => Program.OpenDataFolder(file));
        Assert.Equal($"the data folder {file} is a file, not a folder", refusal.Message);
    }

    /// <summary>
    /// The three rows cover content beside the program, in a bundle's Resources next to its MacOS
    /// folder, and four levels above a build's output folder.
    /// </summary>
    [Theory]
    [InlineData("copy/content", "copy")]
    [InlineData("Moku Works.app/Contents/Resources/content", "Moku Works.app/Contents/MacOS")]
    [InlineData("tree/content", "tree/artifacts/bin/Moku.Desktop/release")]
    public void TheContentIsFoundBesideTheProgramInTheBundleOrAbove(string content, string program)
    {
        // A content folder further up loses to each of these.
        Make("content");
        // Both folders carry the marker file, so only the order of the search, nearest first, can
        // tell them apart.
        Make(content);
        Directory.CreateDirectory(Path.Combine(root, program));
        Assert.Equal(Path.Combine(root, content), MokuGame.FindContent(Path.Combine(root, program)));
    }

    [Fact]
    public void AFolderWithoutTheGamesFilesIsNoContent()
    {
        // The folder has the right name and a subfolder but no marker file, and the marker is what
        // makes it content.
        Directory.CreateDirectory(Path.Combine(root, "content", "Texture"));
        Directory.CreateDirectory(Path.Combine(root, "program"));
        Assert.Null(MokuGame.FindContent(Path.Combine(root, "program")));
    }

    // The SDK turns dynamic code on for a trimmed program unless the project says otherwise; a second switch of the same name would
    // lose to it. Under Wine, .NET's freeing of a dynamic method's code kills the Windows copy while W^X is on.
    [Fact]
    public void TheProgramMakesNoCodeAtRunTime()
    {
        var config = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Moku.Desktop.runtimeconfig.json")));
        // The JSON text must be the bare false; a quoted "false" would come out with its quotes.
        // If a key is missing, the ?. chain yields null and the assertion fails rather than the
        // lookup.
        Assert.Equal("false", config?["runtimeOptions"]?["configProperties"]?["System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported"]?.ToJsonString());
    }

    /// <summary>
    /// Makes a folder that FindContent accepts, given relative to root. Missing parents are created
    /// too.
    /// </summary>
    void Make(string content)
    {
        Directory.CreateDirectory(Path.Combine(root, content));
        File.WriteAllText(Path.Combine(root, content, MokuGame.ContentMarker), "{}");
    }
}
