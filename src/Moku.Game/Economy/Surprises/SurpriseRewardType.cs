namespace MokuWorks.Economy;

/// <summary>The surprise egg that a reward comes from.</summary>
public enum SurpriseRewardType
{
    Duck = 0,
    Box = 1,
    Manager = 2,
    Egg1017 = 3,
    Egg1017Gold = 4,
    Egg1015 = 5,
}
