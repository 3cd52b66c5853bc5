namespace MokuWorks.Engine;

/// <summary>The folder that a run keeps its files in. Files are named without any path.</summary>
public interface IDataFolder
{
    /// <summary>Where the folder is, for messages.</summary>
    string Location { get; }

    bool Exists(string name);

    /// <summary>The file's size; 0 when there is none.</summary>
    long Length(string name);

    /// <summary>No file that the game writes comes near this size, so a larger one is damaged.</summary>
    const long MaxFileBytes = 64 << 20;

    /// <summary>
    /// The file's text, or null when there is none. A file that cannot be read, or that is no plain file (a pipe or a device), throws
    /// an <see cref="IOException"/>; one larger than <see cref="MaxFileBytes"/> throws an <see cref="InvalidDataException"/>.
    /// </summary>
    string? ReadText(string name);

    /// <summary>Replaces the file atomically. A failure throws and leaves the old file whole.</summary>
    void WriteText(string name, string text);

    /// <summary>Adds to the end of the file. A link or anything else but a plain file at its name is replaced by a new file.</summary>
    void AppendText(string name, string text);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
