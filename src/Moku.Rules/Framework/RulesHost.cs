namespace MokuWorks.Framework;

/// <summary>
/// What the rules ask of the running game: analytics, the remote dates, debug mode and a short notice. The game connects its own at
/// start-up; rules that run alone get one that answers with the defaults and reports nothing.
/// </summary>
public interface IRulesHost
{
    bool IsDebugMode { get; }

    /// <summary>Whether the platform's diversion pass may show at all.</summary>
    bool CanShowDiversionPass { get; }

    /// <summary>The dates of the gift sale, by row, that the remote config sets.</summary>
    IReadOnlyDictionary<string, string> GiftSaleDates { get; }

    /// <summary>The dates of the special activities, by row, that the remote config sets.</summary>
    IReadOnlyDictionary<string, string> SpecialActivityDates { get; }

    /// <summary>The dates of the spring festival that the remote config sets; null or empty when it sets none.</summary>
    string? SpringFestivalDates { get; }

    void PassShowDiversion();

    void ReportDiamondsGained(int count, string reason);

    void ReportDiamondsSpent(int count, string reason);

    void ReportTask(int taskId, int result);

    void ReportSceneMap(int sceneId, string result, int point);

    void CustomReport(string key, params ReadOnlySpan<(string Name, int Value)> values);

    /// <summary>Shows a short notice that floats up and fades.</summary>
    void Notice(string text);
}

/// <summary>
/// The player's data folder as the rules keep it: files beside the save, named without any path, and texts by key, each in a file of
/// its own, which the save is kept in. A failed read or write throws, as the folder's own do; a failed read is never taken for an
/// absent file or key.
/// </summary>
public interface IRulesStorage
{
    bool Exists(string name);

    /// <summary>The file's text, or null when there is none.</summary>
    string? ReadText(string name);

    /// <summary>Replaces the file atomically.</summary>
    void WriteText(string name, string text);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    bool HasKey(string key);

    /// <summary>The stored text, or null when the key is absent.</summary>
    string? GetString(string key);

    void SetString(string key, string text);

    /// <summary>Moves a text to another key without reading it.</summary>
    void RenameKey(string key, string newKey);

    void DeleteKey(string key);

    /// <summary>The name of the file that holds a key, for the player.</summary>
    string FileOfKey(string key);
}

/// <summary>The shipped content as the rules read it: texts by resource path, without extension.</summary>
public interface IRulesContent
{
    /// <summary>The text at a path; null when there is none.</summary>
    string? LoadText(string path);

    /// <summary>What <paramref name="read"/> makes of the text at a path, read once and shared from then on; it must not be changed.</summary>
    T? Cached<T>(string path, Func<string?, T?> read) where T : class;
}

/// <summary>
/// The host that the rules talk to in this run, and the storage and content that they keep and read, which whoever starts the run
/// connects before the rules run.
/// </summary>
public sealed class RulesHost : Singleton<RulesHost>
{
    IRulesStorage? storage;
    IRulesContent? content;

    public IRulesHost Current { get; set; } = new NoHost();

    public IRulesStorage Storage
    {
        get => storage ?? throw Unconnected(nameof(Storage));
        set => storage = value;
    }

    public IRulesContent Content
    {
        get => content ?? throw Unconnected(nameof(Content));
        set => content = value;
    }

    static InvalidOperationException Unconnected(string port) => new($"The rules' {port} is not connected in this run.");

    sealed class NoHost : IRulesHost
    {
        public bool IsDebugMode => false;
        public bool CanShowDiversionPass => false;
        public IReadOnlyDictionary<string, string> GiftSaleDates { get; } = new Dictionary<string, string>();
        public IReadOnlyDictionary<string, string> SpecialActivityDates { get; } = new Dictionary<string, string>();
        public string? SpringFestivalDates => null;

        public void PassShowDiversion() { }

        public void ReportDiamondsGained(int count, string reason) { }

        public void ReportDiamondsSpent(int count, string reason) { }

        public void ReportTask(int taskId, int result) { }

        public void ReportSceneMap(int sceneId, string result, int point) { }

        public void CustomReport(string key, params ReadOnlySpan<(string Name, int Value)> values) { }

        public void Notice(string text) { }
    }
}
