namespace MokuWorks.Economy;

/// <summary>The effect kinds of buffs.</summary>
public static class BuffType
{
    public const int ALL_SPEED = 1;
    public const int TRUCK_EARN = 2;
    public const int MOKU_LAZY = 3;
    public const int PRODUCT_PRICE_DOUBLE = 4;
}
