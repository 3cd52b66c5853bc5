namespace MokuWorks.Framework;

/// <summary>Puts the game on the engine.</summary>
public static class MokuGame
{
    public const string Title = "莫库工坊";

    /// <summary>Every template and scene of the game; a panel's is "Prefabs/Panels/" and the name of its class.</summary>
    public static TemplateCatalog Templates { get; } = new(
        typeof(MokuGame).Assembly.GetTypes(),
        type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract ? "Prefabs/Panels/" + type.Name : null);

    /// <summary>The shipped content: the nearest "content" folder beside or above the program.</summary>
    public static Resources Content => LazyContent.Value;

    /// <summary>Options for a run that keeps everything in memory; a host replaces what it has better.</summary>
    public static AppOptions Options => new(Content, Templates);

    static Lazy<Resources> LazyContent { get; } = new(() => new Resources(FindContent()));

    /// <summary>Starts a run in its first scene.</summary>
    public static App Create(AppOptions options, string scene = SceneNames.LoadingScene, Action<App>? beforeScene = null)
    {
        var app = new App(options);
        beforeScene?.Invoke(app);
        app.Scenes.LoadNow(scene);
        return app;
    }

    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "content", "UINames.json")))
                return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException($"There is no content folder beside or above {AppContext.BaseDirectory}.");
    }
}
