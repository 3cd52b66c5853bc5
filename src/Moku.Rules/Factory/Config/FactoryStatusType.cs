namespace MokuWorks.Factory;

/// <summary>The kinds of bonus that leaders, leader skills, devices and buffs give.</summary>
public static class FactoryStatusType
{
    public const int MaterialPriceAdd = 1;
    public const int MaterialPriceDouble = 2;
    public const int MaterialCountDouble = 3;
    public const int PackPriceAdd = 4;
    public const int PackPriceDouble = 5;
    public const int ManagerSkillCooldown = 14;
    public const int ManagerSkillDuration = 15;
    public const int MakeProductSpeed = 16;
    public const int ProductPriceAdd = 17;
    public const int DoubleMake = 18;
    public const int PriceDoubleMake = 19;
    public const int ProcessLvupPrice = 20;
    public const int ProcessLvupTwice = 21;
    public const int ProcessLvupFree = 22;
}
