using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using MokuWorks.Startup;

namespace MokuWorks.Framework;

/// <summary>Puts the game on the engine.</summary>
public static class MokuGame
{
    public const string Title = "莫库工坊";

    /// <summary>The file by which a folder is known for the game's content.</summary>
    public const string ContentMarker = "UINames.json";

    /// <summary>The screen that the game is laid out for, whatever the window.</summary>
    public static ScreenSize ScreenSize { get; } = new(750, 1334);

    /// <summary>The font file within the content, cut to the letters that the game shows (<c>./dev.sh font</c> cuts it again).</summary>
    public const string FontFile = "Fonts/NotoSansSC-Bold.otf";

    /// <summary>The shipped bold Chinese typeface, which every system draws the same.</summary>
    public static Typeface Typeface => Content.Typeface;

    /// <summary>Every template and scene of the game; a panel's is "Prefabs/Panels/" and the name of its class.</summary>
    public static TemplateCatalog Templates { get; } = FindTemplates();

    /// <summary>The shipped content: see <see cref="FindContent"/>.</summary>
    public static Resources Content => LazyContent.Value;

    /// <summary>Options for a run that keeps everything in memory; a host replaces what it has better.</summary>
    public static AppOptions Options =>
        new(Content, Templates) { ScreenSize = ScreenSize, Typeface = Typeface, Prepare = RulesPorts.Connect };

    static Lazy<Resources> LazyContent { get; } = new(() => new Resources(
        FindContent(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException($"There is no content folder beside or above {AppContext.BaseDirectory}."), FontFile));

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    static TemplateCatalog FindTemplates() => new(
        typeof(MokuGame).Assembly.GetTypes(),
        type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract ? "Prefabs/Panels/" + type.Name : null);

    /// <summary>Why reflection over the game's own types is safe in a trimmed copy: Moku.Desktop.csproj keeps its assemblies whole.</summary>
    internal const string KeptWhole = "A trimmed copy keeps the game's assemblies whole (TrimmerRootAssembly in Moku.Desktop.csproj).";

    /// <summary>Starts a run in its first scene.</summary>
    public static App Create(AppOptions options, string scene = SceneNames.LoadingScene, Action<App>? beforeScene = null)
    {
        var app = new App(options);
        GameRulesHost.Connect(app);
        beforeScene?.Invoke(app);
        app.Scenes.LoadNow(scene);
        return app;
    }

    /// <summary>
    /// Records an error that no part of the game caught and that ends the run: its stack goes to the log, and the progress is saved
    /// first when the models hold their records (a failed save is logged, as any is). Gives the log's path, for the player.
    /// </summary>
    public static string Crashed(App app, Exception error)
    {
        Log.Error($"游戏因意外错误而结束：{error}");
        if (GameManager.InstanceOrNull is { IsInitedModel: true })
            SingleFileModel.Instance.Save();
        return Path.Combine(app.Files.Location, LogFile.Name);
    }

    /// <summary>
    /// The content folder of a program in the given folder: beside it in a copy for players, in the bundle's Resources on macOS,
    /// or the nearest above it in the source tree; null if there is none.
    /// </summary>
    public static string? FindContent(string programFolder)
    {
        var here = new DirectoryInfo(programFolder);
        string[] bundle = here.Parent is { } contents ? [Path.Combine(contents.FullName, "Resources", "content")] : [];
        var above = Ancestors(here.Parent).Select(folder => Path.Combine(folder.FullName, "content"));
        return new[] { Path.Combine(here.FullName, "content") }.Concat(bundle).Concat(above).FirstOrDefault(IsContent);
    }

    static IEnumerable<DirectoryInfo> Ancestors(DirectoryInfo? folder)
    {
        for (; folder is not null; folder = folder.Parent)
            yield return folder;
    }

    static bool IsContent(string folder) => File.Exists(Path.Combine(folder, ContentMarker));
}
