namespace MokuWorks.Economy;

/// <summary>The features whose opening is announced by an icon flying to the HUD.</summary>
public enum BusinessLvUnlockType
{
    FitnessRoom = 0,
    BathRoom = 1,
    Remould = 2,
    Treasure = 3,
    SheepCard = 4,
    None = 5,
}
