namespace MokuWorks.Progression;

/// <summary>Where the main chain stands with its current task.</summary>
public enum TaskState
{
    /// <summary>The task has not been introduced yet.</summary>
    Begin,

    /// <summary>The task's dialogue has been shown.</summary>
    Running,

    /// <summary>The chain is exhausted.</summary>
    Finished,
}
