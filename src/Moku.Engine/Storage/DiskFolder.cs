using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace MokuWorks.Engine;

/// <summary>A data folder on disk, owned by this process until it is disposed.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    const string LockName = ".lock";

    readonly FileStream ownership;
    readonly SafeFileHandle? folderLock;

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

        // Elsewhere than on Windows a lock file can be deleted while it is held, and the next copy would lock a new one. The folder
        // itself cannot be replaced beneath its files, so its lock is the one that counts there.
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                folderLock = LockFolder(Location);
            }
            catch
            {
                ownership.Dispose();
                throw;
            }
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
        SafeFileHandle file;
        try
        {
            file = RegularFile.OpenToRead(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }

        using (file)
        {
            // Read up to one byte past the cap, so that a file that grows while it is read is caught too.
            var length = RandomAccess.GetLength(file);
            var bytes = new byte[Math.Min(length, IDataFolder.MaxFileBytes) + 1];
            var read = 0;
            for (int count; read < bytes.Length && (count = RandomAccess.Read(file, bytes.AsSpan(read), read)) > 0;)
                read += count;
            if (read > IDataFolder.MaxFileBytes)
                throw new InvalidDataException($"{name} is larger than {IDataFolder.MaxFileBytes >> 20} MB, more than any file that this game writes.");
            return Decode(bytes.AsSpan(0, read));
        }
    }

    public void WriteText(string name, string text)
    {
        var draft = PathOf(name + ".new");
        try
        {
            // Whatever stands at the draft's name goes first, a link itself rather than what it points to, and the draft is created
            // anew, so that a link planted there is never written through.
            File.Delete(draft);
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write))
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

    public void AppendText(string name, string text)
    {
        using var file = RegularFile.OpenToAppend(PathOf(name));
        RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), RandomAccess.GetLength(file));
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose()
    {
        folderLock?.Dispose();
        ownership.Dispose();
    }

    // Without the mark of order that some editors put first.
    static string Decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[3..] : bytes);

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

    static SafeFileHandle LockFolder(string path)
    {
        const int LockExclusive = 2, DontWait = 4;
        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var descriptor = open(path, closeOnExec);
        if (descriptor < 0)
            throw new IOException($"{path} cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(handle, LockExclusive | DontWait) == 0)
            return handle;
        var code = Marshal.GetLastPInvokeError();
        handle.Dispose();
        var error = new IOException($"{path} is locked (error {code}).", code);
        throw IsSharingViolation(error) ? new FolderInUseException(path, error) : error;
    }

    string PathOf(string name) => name == Path.GetFileName(name)
        ? Path.Combine(Location, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(SafeFileHandle handle, int operation);
}
