using System.Text.Json;
using MokuWorks.Framework;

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
        TypeInfoResolver = GameJson.Default,
    };

    /// <summary>
    /// The stored state, or a fresh one when there is none or it is damaged. A damaged file is set aside; one that cannot be read is
    /// left as it is, and the fresh state then lasts for this run only.
    /// </summary>
    public static CVLocalState Load()
    {
        var fresh = new CVLocalState(new CVInitSuccessInfo(NewId(), NewId(), NewId(), NewId()), []);
        try
        {
            if (Read() is { Ids: { DeviceID: not "", InstallID: not "", SsID: not "", UserUniqueID: not "" } } stored)
                return stored;
            if (App.Current.Files.Exists(FileName))
                DamagedFiles.Instance.SetAside(FileName, $"服务记录文件{FileName}已损坏，已另存在存档文件夹中，并重新生成。");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName} 无法读取, 本次运行不保存: {e.Message}");
            return fresh;
        }
        fresh.TrySave();
        return fresh;
    }

    public bool TrySave()
    {
        try
        {
            App.Current.Files.WriteText(FileName, JsonSerializer.Serialize(this, GameJson.Default.CVLocalState));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName} 写入失败: {e.Message}");
            return false;
        }
    }

    // Null for a damaged text; a file that cannot be read throws.
    static CVLocalState? Read()
    {
        try
        {
            return App.Current.Files.ReadText(FileName) is { } json ? JsonSerializer.Deserialize(json, Strict.Of<CVLocalState>()) : null;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            Log.Warn($"{FileName} 已损坏, 重新生成: {e.Message}");
            return null;
        }
    }

    static string NewId() => string.Concat(Enumerable.Range(0, IdLength).Select(_ => Rng.Range(0, 10)));
}
