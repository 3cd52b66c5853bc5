namespace MokuWorks.Desktop;

/// <summary>
/// Decides how many fixed steps are due, whatever the display's rate, and notices when the machine has slept. A frame is drawn after
/// each batch of steps.
/// </summary>
internal sealed class FramePacer(TimeProvider time)
{
    public const int MaxCatchUp = 4;

    /// <summary>The fewest steps of a frame while the window has no focus: at most 30 pictures a second, and still 60 steps.</summary>
    public const int UnfocusedSteps = 2;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(FrameClock.StepSeconds);

    // A step may come this much early, so that the jitter of a 60 Hz display does not skip one frame and double the next.
    static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(2);

    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    long lastTimestamp = time.GetTimestamp();
    DateTimeOffset lastWallTime = time.GetUtcNow();
    TimeSpan owed = Step;
    bool merged;

    /// <summary>Whether the window has the keyboard's focus; a window left in the background is drawn less often.</summary>
    public bool Focused { get; set; } = true;

    public TimeSpan UntilNextFrame => Step * FewestSteps - owed - time.GetElapsedTime(lastTimestamp);

    int FewestSteps => Focused ? 1 : UnfocusedSteps;

    /// <summary>Whether the wall clock has leapt since the last frame; the steady clock may stand still in system sleep.</summary>
    public bool HasSlept => time.GetUtcNow() - lastWallTime > ShortestSleep;

    /// <summary>The steps to run now. Time that a few steps cannot make up is dropped.</summary>
    public int TakeSteps()
    {
        long now = time.GetTimestamp();
        owed += time.GetElapsedTime(lastTimestamp, now);
        lastTimestamp = now;
        lastWallTime = time.GetUtcNow();

        int steps = owed < Step * FewestSteps - Slack ? 0 : (int)Math.Clamp(owed / Step, FewestSteps, MaxCatchUp);

        // A frame that comes late after one that took no more than its fewest steps, as when a picture now and then takes longer to
        // draw, leaves one step it owes for a frame at once, so that the step still has its picture. Frames that keep coming late, as
        // on a display slower than the steps, take all they owe, and so does a stall.
        if (steps > FewestSteps && steps < MaxCatchUp && !merged)
            steps--;
        if (steps > 0)
            merged = steps > FewestSteps;
        owed = steps == MaxCatchUp ? TimeSpan.Zero : owed - Step * steps;
        return steps;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart()
    {
        TakeSteps();
        owed = Step;
    }
}
