using System.IO.Compression;
using System.Text.Json.Nodes;
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Startup;

// Requests, and what start-up fetches with them.
public sealed partial class GameManager
{
    public const int RequestSucceeded = 200;
    public const int RequestFailed = -1;

    // The table bundle is the one answer that may be longer than the usual cap; unpacked, its texts are a few megabytes.
    const int MaxBundleBytes = 8 << 20;
    const long MaxUnpackedBytes = 64 << 20;
    const int LoggedChars = 200;

    static readonly TimeSpan ConfigTimeout = TimeSpan.FromSeconds(5);

    public CloudConfigData cloudConfig { get; private set; } = new();

    /// <summary>Calls back with <see cref="RequestSucceeded"/> and the body, or with <see cref="RequestFailed"/> and the error.</summary>
    public async void SendGetRequest(string url, Action<int, string> callback) => Report(await App.Current.Http.GetAsync(url), callback);

    /// <inheritdoc cref="SendGetRequest"/>
    public async void SendPostRequest(string url, string json, Action<int, string> callback)
    {
        var response = await App.Current.Http.PostJsonAsync(url, json);
        Log.Info($"{response.Status}");
        Report(response, callback);
    }

    /// <summary>Reads the channel's configuration; false when no text arrived. Any failure leaves the defaults.</summary>
    public async Task<bool> InitConfigAsync()
    {
        var fileName = CloudConfigData.FileNameOf(ChannelConfig.GetChannelParamsData().ChannelName);
        var text = GameSettings.Instance.ConfigServer.Length == 0
            ? App.Current.Resources.LoadText("Config/" + Path.GetFileNameWithoutExtension(fileName))
            : await FetchConfig(fileName);
        cloudConfig = (text is null ? null : RecordJson.Read(text, GameJson.Default.CloudConfigData)) ?? new();
        return text is not null;
    }

    static void Report(HttpResult response, Action<int, string> callback) =>
        callback(response.IsSuccess ? RequestSucceeded : RequestFailed, response.Error ?? response.Text);

    static async Task<string?> FetchConfig(string fileName)
    {
        Log.Info("从网络获取配置信息");
        var settings = GameSettings.Instance;
        var url = $"{settings.ConfigServer.TrimEnd('/')}/corvane/{settings.ConfigAppFolder}/conf/{fileName}";
        if (await Download(url, ConfigTimeout) is not { } response)
            return null;
        Log.Info("网络配置信息：" + StartOf(response.Text));
        return response.Text.TrimStart('\uFEFF');
    }

    static async Task LoadTables()
    {
        if (!ChannelConfig.TestVersion)
        {
            Log.Info("本地初始化配表");
            InitTables();
            return;
        }

        Log.Info("从服务器初始化配表");
        while (await InitTablesAsync() is { } failure)
        {
            Log.Warn("初始化配表失败, 请检查网络");
            await ShowMessageAsync(failure);
        }
    }

    static void InitTables()
    {
        Log.Info("初始化AllTableProxy");
        TablesProxy.Init();
    }

    // What the player is told when the tables did not come, or null once they are all there.
    static async Task<string?> InitTablesAsync()
    {
        if (await Download($"{ChannelConfig.TestTableURI.TrimEnd('/')}/StreamingAssets/json", maxBytes: MaxBundleBytes) is not { } response)
            return NetworkErrorText;
        try
        {
            TablesProxy.Init(Unzip(response.Body));
        }
        catch (InvalidDataException error)
        {
            Log.Warn(error.Message);
            return NetworkErrorText;
        }

        // A table that the game ships with rows and that the server leaves empty would fail the loading of the save instead.
        var empty = TablesProxy.All.Where(table => table.Count == 0 && ShipsRows(table)).Select(table => table.Key).ToList();
        if (empty.Count == 0)
            return null;
        Log.Warn($"配表服务器的{empty.Count}张表为空：{string.Join(", ", empty)}");
        return $"配表服务器发来的配表不完整，{empty.Count}张表为空（{string.Join("、", empty.Take(3))}{(empty.Count > 3 ? "等" : "")}）\n请稍后重试";
    }

    static bool ShipsRows(ITable table) =>
        App.Current.Resources.LoadText(table.ResourcePath) is { } text && JsonNode.Parse(text.TrimStart('\uFEFF')) is JsonArray { Count: > 0 };

    static Dictionary<string, string> Unzip(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        if (zip.Entries.Sum(entry => entry.Length) > MaxUnpackedBytes)
            throw new InvalidDataException("The table bundle unpacks to more than it may.");
        Dictionary<string, string> texts = [];
        foreach (var entry in zip.Entries)
        {
            using var reader = new StreamReader(entry.Open());
            texts[Path.GetFileNameWithoutExtension(entry.Name)] = reader.ReadToEnd();
        }

        return texts;
    }

    /// <summary>The first characters of an answer, for the log.</summary>
    public static string StartOf(string body) =>
        body.Length <= LoggedChars ? body : $"{body[..(char.IsHighSurrogate(body[LoggedChars - 1]) ? LoggedChars - 1 : LoggedChars)]}…({body.Length} characters)";

    static async Task<HttpResult?> Download(string url, TimeSpan? timeout = null, int maxBytes = HttpService.DefaultMaxBytes)
    {
        var response = await App.Current.Http.GetAsync(url, timeout, maxBytes);
        if (response.Error is not { } error)
            return response;
        Log.Warn(error);
        return null;
    }
}
