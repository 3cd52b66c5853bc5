namespace MokuWorks.Engine;

/// <summary>Tells a write that failed for want of room from any other failure.</summary>
public static class FullDisk
{
    /// <summary>The code of a full disk on Linux and macOS.</summary>
    public const int Code = 28;

    // Beside it: a used-up quota on Linux and on macOS, and a full disk on Windows.
    const int QuotaLinux = 122;
    const int QuotaMac = 69;
    const int DiskFullWindows = unchecked((int)0x80070070);
    const int HandleDiskFullWindows = unchecked((int)0x80070027);

    /// <summary>Whether the disk, or the user's share of it, has run out of room.</summary>
    public static bool Caused(Exception error) =>
        error is IOException { HResult: Code or QuotaLinux or QuotaMac or DiskFullWindows or HandleDiskFullWindows };
}
