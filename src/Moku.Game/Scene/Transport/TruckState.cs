namespace MokuWorks.Scene;

/// <summary>Where a truck is on its round.</summary>
public enum TruckState
{
    /// <summary>Parked; it can be loaded.</summary>
    Idle,

    /// <summary>Full, and driving to the sale point.</summary>
    GO,

    /// <summary>Driving back with the money.</summary>
    Goback,
}
