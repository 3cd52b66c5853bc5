namespace MokuWorks.Desktop;

/// <summary>Gives the system back what a burst of work has left behind, as reading all the art or a change of scene does.</summary>
internal static class Leftovers
{
    /// <summary>
    /// Collects the heap once, aggressively, so that its emptied space goes back to the system rather than being kept for later, and
    /// trims the C library's heaps: a single pause of some tens of milliseconds.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
