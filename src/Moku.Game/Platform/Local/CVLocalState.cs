using System.Text.Json;

namespace MokuWorks.Platform;

/// <summary>What the local services remember between runs, in a file of their own beside the save.</summary>
public sealed record CVLocalState(CVInitSuccessInfo Ids, List<string> UsedCodes)
{
    public const string FileName = "services.json";
    const int IdLength = 12;

    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The stored state, or a fresh one when there is none or it is damaged.</summary>
    public static CVLocalState Load()
    {
        if (Read() is { Ids: { DeviceID: not "", InstallID: not "", SsID: not "", UserUniqueID: not "" } } stored)
            return stored;
        var fresh = new CVLocalState(new CVInitSuccessInfo(NewId(), NewId(), NewId(), NewId()), []);
        fresh.TrySave();
        return fresh;
    }

    public bool TrySave()
    {
        try
        {
            App.Current.Files.WriteText(FileName, JsonSerializer.Serialize(this));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName} 写入失败: {e.Message}");
            return false;
        }
    }

    static CVLocalState? Read()
    {
        try
        {
            return App.Current.Files.ReadText(FileName) is { } json ? JsonSerializer.Deserialize<CVLocalState>(json, Strict) : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName} 无法读取, 重新生成: {e.Message}");
            return null;
        }
    }

    static string NewId() => string.Concat(Enumerable.Range(0, IdLength).Select(_ => Rng.Range(0, 10)));
}
