/*
 * Forwards to the clock of the run that is current on this thread; reading anything but
 * UnscaledDelta throws when there is none.
 */
namespace MokuWorks.Engine;

/// <summary>The current run's game time, in seconds.</summary>
public static class Time
{
    public const float UnscaledDelta = (float)FrameClock.StepSeconds;

    public static float Delta => (float)RunContext.Current.Time.Delta;
    public static double Elapsed => RunContext.Current.Time.Elapsed;
    public static long Frame => RunContext.Current.Time.Frame;
    public static float Scale { get => RunContext.Current.Time.Scale; set => RunContext.Current.Time.Scale = value; }
}
