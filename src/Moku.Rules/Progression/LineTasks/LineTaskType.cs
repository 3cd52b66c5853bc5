namespace MokuWorks.Progression;

/// <summary>The kinds of line task. Except for <see cref="Old"/>, a kind's name is its key in the table.</summary>
public enum LineTaskType
{
    Old,
    AnyStationLvUp,
    SellCount,
    MaterialStationLv,
    ProcessStationLv,
    UnlockProcessStation,
    ManagerCount,
    ManagerLv,
    TruckCount,
    TruckLv,
    AnyManagerLvUp,
    AnyTruckLvUp,
    HamalLv,
    MakeProduct,
}
