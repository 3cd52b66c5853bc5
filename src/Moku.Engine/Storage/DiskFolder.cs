using System.Text;

namespace MokuWorks.Engine;

/// <summary>A data folder on disk, owned by this process until it is disposed.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    const string LockName = ".lock";

    readonly FileStream ownership;

    /// <exception cref="FolderInUseException">Another process owns the folder.</exception>
    /// <exception cref="IOException">The folder cannot be created or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is read-only.</exception>
    public DiskFolder(string path)
    {
        Location = Directory.CreateDirectory(path).FullName;
        try
        {
            ownership = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new FolderInUseException(Location, error);
        }

        // An old lock file can be opened in a folder that takes no new files, so prove that it does. No byte is written: a full disk
        // passes.
        File.Create(PathOf(".probe"), 1, FileOptions.DeleteOnClose).Dispose();
    }

    public string Location { get; }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public string? ReadText(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void WriteText(string name, string text)
    {
        var draft = PathOf(name + ".new");
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or a partial draft, which only takes the room that the next try needs.
            DeleteDraft(draft);
            throw;
        }
    }

    public void AppendText(string name, string text) => File.AppendAllText(PathOf(name), text);

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => ownership.Dispose();

    static void DeleteDraft(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{Path.GetFileName(draft)}: {error.Message}");
        }
    }

    // The codes for a lock that is held: on Linux, on macOS and on Windows.
    static bool IsSharingViolation(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    string PathOf(string name) => name == Path.GetFileName(name)
        ? Path.Combine(Location, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
