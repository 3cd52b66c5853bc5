using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text;

namespace MokuWorks.Platform;

/// <summary>An event's JSON text in the layout that the analytics service expects: a blank after each colon and nowhere else.</summary>
public sealed class AnalyticsPayload
{
    readonly StringBuilder _pairs = new();

    public AnalyticsPayload Add(string key, int number) => Append(key, number.ToString(CultureInfo.InvariantCulture));

    public AnalyticsPayload Add(string key, string text) => Append(key, Quote(text));

    public override string ToString() => $"{{{_pairs}}}";

    AnalyticsPayload Append(string key, string json)
    {
        if (_pairs.Length > 0)
            _pairs.Append(',');
        _pairs.Append(Quote(key)).Append(": ").Append(json);
        return this;
    }

    static string Quote(string text) => $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
