namespace MokuWorks.Engine;

/// <summary>A data folder that lasts only as long as this object, for throw-away saves and tests.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly Dictionary<string, string> files = [];

    public string Location => "(memory)";
    public IReadOnlyCollection<string> Names => files.Keys;

    /// <summary>Makes every write fail, as a full disk does.</summary>
    public bool IsFull { get; set; }

    /// <summary>The files whose reading fails.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>The files that are larger than any that the game writes.</summary>
    public HashSet<string> Oversized { get; } = [];

    public bool Exists(string name) => files.ContainsKey(name);

    public long Length(string name) => files.GetValueOrDefault(name)?.Length ?? 0;

    public string? ReadText(string name) =>
        Unreadable.Contains(name) ? throw new IOException($"Cannot read {name}.")
        : Oversized.Contains(name) ? throw new InvalidDataException($"{name} is too large.")
        : files.GetValueOrDefault(name);

    public void WriteText(string name, string text) =>
        files[name] = IsFull ? throw new IOException("No space left on device.", FullDisk.Code) : text;

    public void AppendText(string name, string text) => WriteText(name, files.GetValueOrDefault(name) + text);

    public void Move(string name, string newName)
    {
        files[newName] = files.Remove(name, out var text) ? text : throw new FileNotFoundException(null, name);
        if (Unreadable.Remove(name))
            Unreadable.Add(newName);
        if (Oversized.Remove(name))
            Oversized.Add(newName);
    }

    public void Delete(string name) => files.Remove(name);
}
