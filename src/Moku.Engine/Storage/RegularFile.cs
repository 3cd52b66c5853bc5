using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace MokuWorks.Engine;

/// <summary>
/// Opens only plain files: a named pipe or a device at a file's name would hang a read or never end it, and a link planted where a
/// file is appended to would send the text elsewhere.
/// </summary>
static class RegularFile
{
    const int RegularType = 0x8000, TypeMask = 0xF000;
    const int NoSuchFile = 2, NoAccess = 13, NotPermitted = 1, NoReader = 6;

    static readonly bool IsMac = OperatingSystem.IsMacOS();
    static readonly bool IsArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

    // The flags of open(2), which differ between the systems.
    static readonly int ReadOnly = 0, WriteOnly = 1;
    static readonly int Append = IsMac ? 0x8 : 0x400;
    static readonly int NonBlocking = IsMac ? 0x4 : 0x800;
    static readonly int NoFollow = IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;
    static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;
    static readonly int TooManyLinks = IsMac ? 62 : 40;

    /// <exception cref="FileNotFoundException">There is no file.</exception>
    /// <exception cref="IOException">It cannot be read, or it is no plain file.</exception>
    public static SafeFileHandle OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read);

        // Without blocking, so that opening a pipe that nobody writes returns at once.
        var file = Open(path, ReadOnly | NonBlocking | CloseOnExec, out var code) ?? throw Failure(path, code);
        return IsRegular(file) ? file : Refuse(file, path);
    }

    /// <summary>A file to append to. A link, or anything else but a plain file, at the name is removed and a new file is made.</summary>
    public static SafeFileHandle OpenToAppend(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        }

        var file = Open(path, WriteOnly | Append | NoFollow | NonBlocking | CloseOnExec, out var code);
        if (file is not null && IsRegular(file))
            return file;
        file?.Dispose();
        if (file is null && code != NoSuchFile && code != TooManyLinks && code != NoReader)
            throw Failure(path, code);

        // Removing a link removes the link only; a new file is made exclusively, so a link planted meanwhile makes it fail.
        if (code != NoSuchFile)
            File.Delete(path);
        return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
    }

    static SafeFileHandle? Open(string path, int flags, out int code)
    {
        var descriptor = open(path, flags);
        code = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    static SafeFileHandle Refuse(SafeFileHandle file, string path)
    {
        file.Dispose();
        throw new IOException($"{path} is not a plain file.");
    }

    static Exception Failure(string path, int code) => code switch
    {
        NoSuchFile => new FileNotFoundException(null, path),
        NoAccess or NotPermitted => new UnauthorizedAccessException($"Access to {path} is denied."),
        _ => new IOException($"{path} cannot be opened (error {code}).", code),
    };

    // The type lies in the mode's top bits, whose place in the status differs between the systems.
    static bool IsRegular(SafeFileHandle file)
    {
        var status = new byte[256];
        var descriptor = (int)file.DangerousGetHandle();
        int result;
        try
        {
            result = IsMac ? (IsArm ? fstat(descriptor, status) : fstatMac64(descriptor, status)) : fstat(descriptor, status);
        }
        catch (EntryPointNotFoundException)
        {
            // Older C libraries on Linux name it by its version.
            result = __fxstat(IsArm ? 0 : 1, descriptor, status);
        }
        if (result != 0)
            return true;
        int mode = IsMac ? BitConverter.ToUInt16(status, 4) : BitConverter.ToInt32(status, IsArm ? 16 : 24);
        return (mode & TypeMask) == RegularType;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fstat(int descriptor, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    static extern int fstatMac64(int descriptor, [Out] byte[] status);

    [DllImport("libc", SetLastError = true)]
    static extern int __fxstat(int version, int descriptor, [Out] byte[] status);
}
