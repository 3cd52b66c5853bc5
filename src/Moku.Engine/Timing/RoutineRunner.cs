/*
 * Start runs a routine's first step at once, and Step carries on the ones that did not end there.
 */
namespace MokuWorks.Engine;

/// <summary>Steps a run's routines in the order they began.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(IEnumerable<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Resume(App.Current.Time);
        }
        return routine;
    }

    public void Step(FrameClock time)
    {
        // The count is fixed beforehand, so routines started during this pass wait for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning)
                routines[i].Step(time);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
