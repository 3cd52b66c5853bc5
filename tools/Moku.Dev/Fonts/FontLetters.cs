using System.Text.Json;
using System.Xml.Linq;

namespace MokuWorks.Dev;

/// <summary>Every letter that the game can show: those of its texts, tables and code, the words in its pictures, and ASCII.</summary>
public static class FontLetters
{
    /// <summary>The letters, in order, for the source tree at <paramref name="root"/>.</summary>
    public static SortedSet<char> Collect(string root)
    {
        var letters = new SortedSet<char>(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code));
        string content = Path.Combine(root, "content");

        // The rigs' JSON names bones and slots, which nobody reads.
        foreach (var file in Files(content, "*.json").Where(file => !Path.GetRelativePath(content, file).StartsWith("Rigs", StringComparison.Ordinal)))
            AddStrings(JsonDocument.Parse(File.ReadAllText(file), Lenient).RootElement, letters);

        foreach (var file in Files(content, "*.svg"))
            foreach (var words in XElement.Load(file).Descendants().Where(element => element.Name.LocalName is "text" or "tspan"))
                Add(words.Value, letters);

        // The code's literals: its comments are in English, so every letter beyond ASCII in it is one that it shows.
        foreach (var file in Files(Path.Combine(root, "src"), "*.cs"))
            Add(File.ReadAllText(file), letters);
        return letters;
    }

    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static void AddStrings(JsonElement json, SortedSet<char> letters)
    {
        switch (json.ValueKind)
        {
            case JsonValueKind.String:
                Add(json.GetString(), letters);
                break;
            case JsonValueKind.Array:
                foreach (var item in json.EnumerateArray())
                    AddStrings(item, letters);
                break;
            case JsonValueKind.Object:
                foreach (var member in json.EnumerateObject())
                {
                    Add(member.Name, letters);
                    AddStrings(member.Value, letters);
                }
                break;
        }
    }

    static void Add(string? text, SortedSet<char> letters)
    {
        foreach (var letter in text ?? "")
            if (letter > '~' && !char.IsControl(letter) && !char.IsSurrogate(letter))
                letters.Add(letter);
    }
}
