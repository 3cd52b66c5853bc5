using System.Globalization;

namespace MokuWorks.Platform;

/// <summary>Writes analytics events to a capped file in the data folder, and holds the values of the experiments.</summary>
public sealed class CVEventLogService
{
    public const string AppIdHeader = "app_id";
    public const int MaxBytes = 512 * 1024;

    readonly Dictionary<string, string> _headers = [];
    readonly Dictionary<string, string> _abConfig = [];
    Action<bool, string>? _abListener;
    string _channel = "";
    bool _hasWarned;

    public void SetCommonHeader(string key, string value) => _headers[key] = value;

    public void SetChannel(string channel) => _channel = channel;

    public void Android_registerAbConfigGetListener(Action<bool, string> listener) => _abListener = listener;

    public string GetAbConfig(string key, string defaultValue) => _abConfig.GetValueOrDefault(key, defaultValue);

    /// <summary>Appends one line: time, name, app id, channel and payload, separated by tabs.</summary>
    public void OnEvent(string name, string payload)
    {
        var file = GameSettings.Instance.AnalyticsFile;
        if (file == "")
            return;
        var time = Clock.Now.ToString("s", CultureInfo.InvariantCulture);
        var line = string.Join('\t', time, name, _headers.GetValueOrDefault(AppIdHeader), _channel, payload);
        try
        {
            Append(file, line.ReplaceLineEndings(" ") + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            if (!_hasWarned)
                Log.Warn($"{file} 写入失败: {e.Message}");
            _hasWarned = true;
        }
    }

    internal void PublishAbConfig(string key, string value)
    {
        _abConfig[key] = value;
        _abListener?.Invoke(true, $"{key}={value}");
    }

    static void Append(string file, string line)
    {
        var files = App.Current.Files;
        files.AppendText(file, line);
        if (files.Length(file) > MaxBytes && files.ReadText(file) is { } log)
            files.WriteText(file, NewestLines(log));
    }

    // A character takes up to three bytes, so a quarter of the cap in characters always leaves room.
    static string NewestLines(string log) => log[(log.IndexOf('\n', Math.Max(0, log.Length - MaxBytes / 4)) + 1)..];
}
