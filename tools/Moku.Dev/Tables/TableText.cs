using System.Text.Encodings.Web;
using System.Text.Json.Nodes;
using System.Text.Json;
using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>Writes tables as the files in content/Json have them: one row a line, the id first.</summary>
public static class TableText
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of<TRow>(IEnumerable<TRow> rows) where TRow : TableItemBase
    {
        // The serialiser puts inherited columns last, but they are the keys.
        var columns = typeof(TRow).GetProperties().OrderBy(column => Depth(column.DeclaringType)).ToList();
        return Of(rows.Select(row => new JsonObject(
            columns.Select(column => KeyValuePair.Create(column.Name, JsonSerializer.SerializeToNode(column.GetValue(row)))))));
    }

    public static string Of(IEnumerable<JsonObject> rows) => $"[\n{string.Join(",\n", rows.Select(OneLine))}\n]\n";

    static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);

    static string OneLine(JsonNode? node) => node switch
    {
        JsonObject row => $"{{{string.Join(", ", row.Select(column => $"\"{column.Key}\": {OneLine(column.Value)}"))}}}",
        JsonArray list => $"[{string.Join(", ", list.Select(OneLine))}]",
        _ => node?.ToJsonString(Readable) ?? "null",
    };
}
