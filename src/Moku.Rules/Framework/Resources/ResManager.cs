using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MokuWorks.Framework;

/// <summary>Loads texts and JSON by resource path, without extension. A missing resource is nothing, never an exception.</summary>
public static class ResManager
{
    /// <summary>How shipped JSON is read: by the members' own names, fields too.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = RulesJson.Default,
    };

    public static string? LoadText(string key) => RulesHost.Instance.Content.LoadText(key);

    /// <summary>The JSON resource at a path, read by the rules' contract of its type or by the one given.</summary>
    public static T? LoadJson<T>(string key, JsonTypeInfo<T>? contract = null) where T : class =>
        LoadText(key) is { } text ? JsonSerializer.Deserialize(text, contract ?? JsonOptions.Of<T>()) : null;

    /// <summary>The settings in the resource named like their class, or fresh ones when there is none.</summary>
    public static T LoadSettings<T>() where T : class, new()
    {
        if (LoadJson<T>(typeof(T).Name) is { } stored)
            return stored;
        Log.Info($"Creating ScriptableObject: Resources/{typeof(T).Name}.asset");
        return new T();
    }
}
