/*
 * Fills a settings object by reflection from hand-written JSON, so a text needs to name only the
 * settings it changes. Read parses the whole text before ReadSection walks its members, so
 * malformed JSON changes nothing. ReadSection sets what ReadValue can convert and calls itself for
 * nested sections, adding to one shared list of problems; a bad member does not stop those after
 * it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Serialization;
using MokuWorks.Framework;
using System.Text.Json;

namespace MokuWorks.Platform;

/// <summary>Copies the members of a JSON object onto the properties of the same name. A read-only property is a nested section.</summary>
public static class SettingsReader
{
    static readonly JsonDocumentOptions HandWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Enums are accepted by name only: "Login" converts, the number 2 is reported as invalid.
    /// </summary>
    static readonly JsonSerializerOptions ValueOptions = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = RulesJson.Default,
    };

    /// <summary>Applies every usable member and returns a message for each of the others.</summary>
    public static List<string> Read(string json, object settings)
    {
        try
        {
            using var document = JsonDocument.Parse(json, HandWritten);
            var problems = new List<string>();
            ReadSection(document.RootElement, settings, "", problems);
            return problems;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // A root that is not an object, such as [], parses but throws
            // InvalidOperationException once its members are listed, before any property is set.
            return [$"设置文件不是有效的 JSON 对象: {e.Message}"];
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The sections are the rules' own settings, which a trimmed copy keeps whole (TrimmerRootAssembly in Moku.Desktop.csproj).")]
    static void ReadSection(JsonElement json, object section, string prefix, List<string> problems)
    {
        foreach (var member in json.EnumerateObject())
        {
            var key = prefix + member.Name;
            // Names must match in case, and static properties are not found. A private setter is
            // enough for CanWrite and SetValue.
            var property = section.GetType().GetProperty(member.Name, BindingFlags.Public | BindingFlags.Instance);
            if (property is null)
                problems.Add($"没有名为 {key} 的设置");
            else if (property.CanWrite && ReadValue(member.Value, property) is { } value)
                property.SetValue(section, value);
            else if (!property.CanWrite && member.Value.ValueKind == JsonValueKind.Object && property.GetValue(section) is { } nested)
                ReadSection(member.Value, nested, key + ".", problems);
            else
                problems.Add($"设置 {key} 的值无效: {member.Value.GetRawText()}");
        }
    }

    static object? ReadValue(JsonElement json, PropertyInfo property)
    {
        // Tests the value's text, unquoted for strings, so numbers are covered too: 0 fails
        // ^[1-9][0-9]{0,2}$, 30 passes.
        if (property.GetCustomAttribute<SettingFormatAttribute>()?.Accepts(json.ToString()) == false)
            return null;
        try
        {
            return json.Deserialize(ValueOptions.GetTypeInfo(property.PropertyType));
        }
        catch (JsonException)
        {
            // Null makes ReadSection report the member and keep the property's former value.
            return null;
        }
    }
}
