/*
 * Runs an iterator of waits, one stretch between yields at a time. Step counts the current wait
 * down and, once it is spent, calls Resume, which checks the wait's condition, advances the
 * iterator and loads the next wait. An exception thrown on the way is logged and ends the routine.
 */
namespace MokuWorks.Engine;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine
{
    // Durations are given in single precision, so 0.1 s is a hair more than six frames.
    const double Tolerance = 1e-5;

    readonly IEnumerator<Wait> steps;
    readonly Component? owner;
    readonly int era;
    Wait wait;
    double remaining;
    long waitingSince;
    bool ended;

    internal Routine(IEnumerable<Wait> steps, Component? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
        // A later change of the owner's era ends this routine without touching it.
        era = owner?.RoutineEra ?? 0;
        ended = owner is { Node.ActiveInHierarchy: false };
    }

    public bool IsRunning => !ended && (owner is null || owner.RoutineEra == era);

    public void Stop() => ended = true;

    internal static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static IEnumerable<Wait> Repeat(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void Step(FrameClock time)
    {
        // A wait begun in this frame starts counting in a later one.
        if (time.Frame == waitingSince || owner is { Node.SuspendedInHierarchy: true })
            return;
        remaining -= wait.IsRealTime ? FrameClock.StepSeconds : time.Delta;
        if (remaining <= Tolerance)
            Resume(time);
    }

    internal void Resume(FrameClock time)
    {
        try
        {
            // The spent wait stays current, so a later Step asks again.
            if (wait.Condition?.Invoke() == false)
                return;
            // Reading ended after MoveNext keeps a Stop made by the step itself.
            ended = !steps.MoveNext() || ended;
            wait = steps.Current;
            remaining = wait.Duration;
            waitingSince = time.Frame;
        }
        catch (Exception error)
        {
            ended = true;
            Log.Error(error);
        }
    }
}
