using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.Json.Serialization;
using System.Text.Json;

namespace MokuWorks.Framework;

/// <summary>The JSON form of records. Reading fills a new record, so whatever a text lacks or gives as null keeps its default.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        Converters = { new RealConverter<float>(), new RealConverter<double>() },
        TypeInfoResolver = RulesJson.Default.WithAddedModifier(WriteInheritedMembersFirst).WithAddedModifier(KeepUnknownMembers),
    };

    // The members of each record that a later version wrote and this one does not know, kept with the record that they were read
    // with and written back after its own members. A record and its members go together, so runs side by side share nothing here.
    static readonly ConditionalWeakTable<object, Dictionary<string, JsonElement>> UnknownMembers = [];

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options.Of<T>());

    /// <summary>
    /// Learns the members of a record and of all that it holds, which the first write of it otherwise does at a cost of more than a
    /// frame. Nothing is written.
    /// </summary>
    public static void Prepare<T>(T record) => _ = Write(record);

    /// <summary>The record in the text; null, with a warning, when the text holds none. A type beyond the rules' brings its contract.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T>? contract = null) where T : class =>
        ParseObject(text) is { } members ? Read(members, contract) : null;

    /// <summary>The record in the object; null, with a warning, when the object does not fit it.</summary>
    public static T? Read<T>(JsonObject members, JsonTypeInfo<T>? contract = null) where T : class
    {
        try
        {
            DropNulls(members);
            return members.Deserialize(contract ?? Options.Of<T>());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warn($"{typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>The object in the text; null, with a warning, for any other text.</summary>
    public static JsonObject? ParseObject(string text)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(text, documentOptions: options) as JsonObject ?? throw new JsonException("内容不是JSON对象");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warn(error.Message);
            return null;
        }
    }

    /// <summary>Removes, at every depth, the members that <paramref name="unwanted"/> picks and the null items of lists.</summary>
    public static void Prune(JsonNode? node, Func<KeyValuePair<string, JsonNode?>, bool> unwanted)
    {
        if (node is JsonObject members)
        {
            foreach (var member in members.ToList())
            {
                if (unwanted(member))
                    members.Remove(member.Key);
                else
                    Prune(member.Value, unwanted);
            }
        }
        else if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                Prune(item, unwanted);
        }
    }

    static void DropNulls(JsonObject members) => Prune(members, member => member.Value is null);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "RulesJson holds the contract of the unknown members' dictionary.")]
    static void KeepUnknownMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.Namespace?.StartsWith("MokuWorks", StringComparison.Ordinal) != true
            || type.Properties.Any(member => member.IsExtensionData))
        {
            return;
        }
        var unknown = type.CreateJsonPropertyInfo(typeof(Dictionary<string, JsonElement>), "(unknown)");
        unknown.IsExtensionData = true;
        unknown.Get = record => UnknownMembers.TryGetValue(record, out var members) ? members : null;
        unknown.Set = (record, members) => UnknownMembers.AddOrUpdate(record, (Dictionary<string, JsonElement>)members!);
        type.Properties.Add(unknown);
    }

    static void WriteInheritedMembersFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.Order = Depth((member.AttributeProvider as MemberInfo)?.DeclaringType);

        static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
    }

    /// <summary>Writes a whole real number as "1.0", so that it still reads as a real number.</summary>
    sealed class RealConverter<T> : JsonConverter<T> where T : struct, System.Numerics.IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
