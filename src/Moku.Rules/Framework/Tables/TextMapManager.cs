using System.Globalization;
using System.Text.Json.Nodes;

namespace MokuWorks.Framework;

/// <summary>Looks up texts for players.</summary>
public sealed class TextMapManager : Singleton<TextMapManager>
{
    public Dictionary<string, string> textMapDic { get; } = [];

    /// <summary>The text of a key; empty, with the table's warning, when there is none.</summary>
    public string GetText(string key) => TextMapTable.Instance.GetData(key)?.Content ?? "";

    /// <summary>The text of a key with its "{0}" places filled.</summary>
    public string GetText(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetText(key), values);

    /// <summary>The pieces of a text that lists several, between commas.</summary>
    public string[] GetLines(string key) => GetText(key).Split(',');

    /// <summary>Adds the "content" of each member of a JSON resource that <see cref="textMapDic"/> does not have yet.</summary>
    public void Init(string path)
    {
        foreach (var (key, entry) in JsonNode.Parse(ResManager.LoadText(path) ?? "{}")?.AsObject() ?? [])
            textMapDic.TryAdd(key, (string?)entry?["content"] ?? "");
    }
}
