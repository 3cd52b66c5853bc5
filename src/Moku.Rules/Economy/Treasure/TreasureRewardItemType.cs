namespace MokuWorks.Economy;

/// <summary>Whether a dig reward is an ordinary item or a collectible.</summary>
public enum TreasureRewardItemType
{
    Item = 0,
    Treasure = 1,
}
