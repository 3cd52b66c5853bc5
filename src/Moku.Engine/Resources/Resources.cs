using System.Collections.Concurrent;

namespace MokuWorks.Engine;

/// <summary>
/// The files of a content folder, by path without extension. What it loads never changes, so several runs, on any threads, can share one.
/// </summary>
public sealed class Resources
{
    readonly ILookup<string, string> files;
    readonly ConcurrentDictionary<(string Path, Type Type), object?> cache = new();

    /// <summary>The content in a folder, whose text is set in the font file at <paramref name="typeface"/> within it, if one is named.</summary>
    public Resources(string folder, string? typeface = null)
    {
        Folder = Path.GetFullPath(folder);
        files = Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
            .ToLookup(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'));
        Typeface = typeface is null ? Typeface.Default : Typeface.FromFile(Path.Combine(Folder, typeface));
    }

    public string Folder { get; }

    /// <summary>The typeface of the content's text, the words within its pictures too.</summary>
    public Typeface Typeface { get; }

    /// <summary>The nearest folder <paramref name="name"/> beside or above the program that holds <paramref name="marker"/>, or null.</summary>
    public static string? FindBesideProgram(string name, string marker)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Exists(Path.Combine(folder.FullName, name, marker)))
                return Path.Combine(folder.FullName, name);
        return null;
    }

    /// <summary>The path of every resource, in order.</summary>
    public IEnumerable<string> Paths => files.Select(group => group.Key).Order(StringComparer.Ordinal);

    /// <summary>The file behind a path, if there is one with any of the extensions (or with any at all, when none is named).</summary>
    public string? FileOf(string path, params string[] extensions) =>
        files[path].FirstOrDefault(file => extensions.Length == 0 || extensions.Contains(Path.GetExtension(file)));

    public string? LoadText(string path) => FileOf(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The resource at a path, or null when there is none of that kind.</summary>
    public T? Load<T>(string path) where T : class, IResource<T> => Cached(path, static (resources, path) => T.Load(resources, path));

    /// <summary>A resource that must exist.</summary>
    public T Require<T>(string path) where T : class, IResource<T> =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Something read from a path once and shared from then on; it must not be changed.</summary>
    public T? Cached<T>(string path, Func<Resources, string, T?> read) where T : class =>
        (T?)cache.GetOrAdd((path, typeof(T)), static (key, state) => state.read(state.self, key.Path), (self: this, read));
}
