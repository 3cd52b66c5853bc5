using System.Text.Json.Nodes;

namespace MokuWorks.Framework;

/// <summary>The legacy save file: each model's record under the model's name.</summary>
public sealed class BaseData
{
    public JsonObject Data = [];

    /// <summary>The record of that name, or a new one. The asking model picks the class, never the file's type annotations.</summary>
    public T GetRecord<T>(string dataName) where T : class, new()
    {
        if (!Data.TryGetPropertyValue(dataName, out var entry))
            return new();

        RecordJson.Prune(entry, member => member.Key.StartsWith('$') || member.Key.StartsWith("__", StringComparison.Ordinal));
        if (entry is JsonObject members && RecordJson.Read<T>(members) is { } record)
            return record;
        Log.Warn($"旧存档中的{dataName}无法读取");
        return new();
    }
}
