namespace MokuWorks.Progression;

/// <summary>The talents' ids, with what each one's value means.</summary>
public static class TalentType
{
    /// <summary>Extra porters on every line.</summary>
    public const int HamalCount = 1001;

    /// <summary>Extra boxes that a talent porter carries.</summary>
    public const int HamalPower = 1002;

    /// <summary>Percent added to the porters' speed.</summary>
    public const int HamalSpeed = 1003;

    /// <summary>Extra boxes in the staging storage.</summary>
    public const int StorageCapacity = 1004;

    /// <summary>Minutes added to the longest paid absence.</summary>
    public const int OfflineMinTimeAdd = 1005;

    /// <summary>Another name of <see cref="OfflineMinTimeAdd"/>; it does not affect trucks.</summary>
    public const int TruckCapacity = OfflineMinTimeAdd;

    /// <summary>Percent chance that a sale is tripled.</summary>
    public const int SellPrice = 1006;

    /// <summary>Percent added to the belt's speed.</summary>
    public const int LineSpeed = 1007;

    /// <summary>Percent added to the stations' working speed.</summary>
    public const int WorkerEffect = 1008;

    /// <summary>Seconds added to a manager's skill.</summary>
    public const int WorkerEffectDurnation = 1009;
}
