using System.Globalization;

namespace MokuWorks.Dev;

/// <summary>A verb's command line. Take the options first, then the words that remain.</summary>
public sealed class Arguments(IEnumerable<string> all)
{
    readonly List<string> words = [.. all];

    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;
        var value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public T? Option<T>(string name) where T : struct, IParsable<T> => Option(name) is not { } text
        ? null
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new UsageException($"{name} cannot be \"{text}\".");

    /// <summary>An option whose value is one of an enumeration's names.</summary>
    public T? Choice<T>(string name) where T : struct, Enum => Option(name) is not { } text
        ? null
        : Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : throw new UsageException($"{name} cannot be \"{text}\".");

    /// <summary>The words that are not options.</summary>
    public string[] Rest(int atLeast = 0)
    {
        if (words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown)
            throw new UsageException($"There is no option {unknown}.");
        return words.Count >= atLeast ? [.. words] : throw new UsageException("An argument is missing.");
    }
}
