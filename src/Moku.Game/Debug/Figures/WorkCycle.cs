using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>Chains a worker's animations: "idletomake", "make", and back to "idle".</summary>
static class WorkCycle
{
    public static void Continue(SkeletonController moku, string completed, bool loopsIdle = true)
    {
        if (completed == "idletomake")
            moku.Play("make");
        else if (completed == "make")
            moku.Play("idle", loopsIdle);
    }
}
