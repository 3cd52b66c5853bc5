namespace MokuWorks.Progression;

/// <summary>The places in an evaluator's parameter array.</summary>
public static class TaskParam
{
    public const int Factory = 0;
    public const int Line = 1;

    /// <summary>The station, manager, truck or product that the task is about.</summary>
    public const int Subject = 2;
}
