using System.Globalization;
using System.Text.Json.Nodes;

namespace MokuWorks.Framework;

/// <summary>
/// A table without a row class: the JSON document "Tables/" + its name, read cell by cell. Rows go by position or by name.
/// </summary>
public abstract class BaseTable<T>(string tableName) : Singleton<T> where T : BaseTable<T>, new()
{
    JsonNode? jsonNode;

    public void Init() => PreloadTable();

    public JsonNode? GetTB() => jsonNode;

    public string? GetTbStr(int index, string member) => jsonNode?[index]?[member]?.ToString();

    public string? GetTbStr(string row, string member) => jsonNode?[row]?[member]?.ToString();

    public bool GetTbBool(int index, string member) => Parse<bool>(GetTbStr(index, member));

    public bool GetTbBool(string row, string member) => Parse<bool>(GetTbStr(row, member));

    public float GetTbFloat(int index, string member) => Parse<float>(GetTbStr(index, member));

    public float GetTbFloat(string row, string member) => Parse<float>(GetTbStr(row, member));

    /// <summary>Reads from the row that is named by the number.</summary>
    public int GetTbInt(int index, string member) => GetTbInt($"{index}", member);

    public int GetTbInt(string row, string member) => Parse<int>(GetTbStr(row, member));

    protected virtual void PreloadTable() => jsonNode = ResManager.LoadJson<JsonNode>("Tables/" + tableName);

    static TValue Parse<TValue>(string? text) where TValue : struct, IParsable<TValue> =>
        TValue.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;
}
