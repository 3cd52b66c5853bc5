namespace MokuWorks.Scene;

/// <summary>What a porter is doing.</summary>
public enum WorkerState
{
    GoToTakeProduct,
    HoldingBoxSelectIdleTruck,
    HoldingBoxToTruck,
    HoldingBoxToIdle,
    HoldingBoxIdle,

    /// <summary>Has boxes left after a truck, and goes on to the next.</summary>
    HoldingBoxContinueLoadBox,

    /// <summary>Has boxes left and no truck, and fetches more meanwhile.</summary>
    HoldBoxGoToTakeProduct,
}
