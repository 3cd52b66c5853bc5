/*
 * Reads and sets the clock of App.Current at each call and stores nothing; UnscaledDelta is one
 * fixed step, whatever Scale is.
 */
namespace MokuWorks.Engine;

/// <summary>The current run's game time, in seconds.</summary>
public static class Time
{
    public const float UnscaledDelta = (float)FrameClock.StepSeconds;

    public static float Delta => (float)App.Current.Time.Delta;
    public static double Elapsed => App.Current.Time.Elapsed;
    public static long Frame => App.Current.Time.Frame;
    public static float Scale { get => App.Current.Time.Scale; set => App.Current.Time.Scale = value; }
}
