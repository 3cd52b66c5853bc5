namespace MokuWorks.Progression;

/// <summary>How far a request has come.</summary>
public enum TaskDelegateState
{
    /// <summary>Offered and not yet answered.</summary>
    None,

    Accepted,

    /// <summary>Postponed.</summary>
    Delay,

    /// <summary>Fulfilled, with its reward waiting.</summary>
    CanReward,
}
