using System.Text.Json;
using MokuWorks.Framework;

namespace MokuWorks.Platform;

/// <summary>An entry of the settings' code list. Both dates are optional and belong to the period.</summary>
public sealed record CDKeyEntry(string code, ZelvioCDKeyToolsData[] items, string name = "", DateOnly? from = null, DateOnly? until = null)
{
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = GameJson.Default,
    };

    /// <summary>The configured codes, or null when the list is unreadable.</summary>
    public static CDKeyEntry[]? ReadList()
    {
        try
        {
            var list = GameSettings.Instance.GiftCodes.Deserialize(Strict.Of<CDKeyEntry[]>());
            var isWhole = list?.All(entry => entry is { code: not null, items: not null }) == true;
            return isWhole ? list : throw new JsonException("缺少 code 或 items");
        }
        catch (JsonException e)
        {
            Log.Warn($"设置 GiftCodes 的值无效: {e.Message}");
            return null;
        }
    }
}
