namespace MokuWorks.Engine;

/// <summary>Routines that belong to the run and not to a node: no deactivation, suspension or scene load ends them.</summary>
public static class Scheduler
{
    public static Routine Start(IEnumerable<Wait> steps) => App.Current.Routines.Start(steps, null);

    public static Routine NextFrame(Action action) => Start(Routine.Once(Wait.Frame, action));

    public static Routine After(float seconds, Action action) => Start(Routine.Once(Wait.Seconds(seconds), action));

    /// <summary>Like <see cref="After"/>, but counts on while game time is stopped.</summary>
    public static Routine AfterReal(float seconds, Action action) => Start(Routine.Once(Wait.RealSeconds(seconds), action));

    /// <summary>Lets asynchronous work run on by itself, logging its failure.</summary>
    public static async void Forget(this Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
