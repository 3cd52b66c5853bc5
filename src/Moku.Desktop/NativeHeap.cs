using System.Runtime.InteropServices;

namespace MokuWorks.Desktop;

/// <summary>How the C library's allocator on Linux keeps the memory that Skia and SDL ask of it.</summary>
internal static unsafe class NativeHeap
{
    // glibc's mallopt parameters.
    const int MapThreshold = -3;
    const int MostArenas = -8;

    // Above this size a block, such as a layer's or a pose's pixels, is a mapping of its own that goes back to the system when freed.
    // Set, it stays there; left alone, glibc raises it to the size of the first such block freed, up to 32 MB, and keeps every block
    // below that in its heap from then on, with what the frame no longer uses still resident.
    const int MappedFrom = 128 << 10;

    // The game's thread and the drawing it asks for share the main arena; the others (art read in the background, music, sound,
    // the runtime's own) share these rather than each keeping an arena of its own with what it has freed.
    const int Arenas = 2;

    /// <summary>Sets the allocator up before the game's threads start; elsewhere than on glibc this does nothing.</summary>
    public static void Settle()
    {
        if (Export("mallopt") is not { } found)
            return;
        var set = (delegate* unmanaged<int, int, int>)found;
        set(MapThreshold, MappedFrom);
        set(MostArenas, Arenas);
    }

    /// <summary>Gives the system back the free pages within the allocator's heaps, as after a burst of work on another thread.</summary>
    public static void Trim()
    {
        if (Export("malloc_trim") is { } found)
            ((delegate* unmanaged<nuint, int>)found)(0);
    }

    static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var found)
            ? found
            : null;
}
