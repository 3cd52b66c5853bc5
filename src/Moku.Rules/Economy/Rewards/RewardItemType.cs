namespace MokuWorks.Economy;

/// <summary>Which table a reward's id belongs to, and so which icon flies to which counter.</summary>
public enum RewardItemType
{
    NormalItem = 0,
    Treasure = 1,
    ExchangeToken = 2,
    SpringFestivalFu = 3,
    SpringFestivalScroll = 4,
    SpringFestivalFireCracker = 5,
}
