/*
 * Holds two separate sets of numbers that overlap: Card and AssetGold are both 1, so a kind must
 * not be compared with an Asset id.
 */
namespace MokuWorks.Economy;

/// <summary>The kinds of item, and the item ids of the five currencies.</summary>
public static class ItemType
{
    public const int ProcessWorker = -10;
    public const int Currency = -1;
    public const int Card = 1;
    public const int Gift = 2;
    public const int Skin = 3;
    public const int ExchangeToken = 4;
    public const int Manager = 11;
    public const int ManagerChip = 12;
    public const int Equipment = 21;
    /// <summary>
    /// Equal to Equipment, so one switch cannot have a case for both.
    /// </summary>
    public const int Device = Equipment;
    public const int EquipmentChip = 22;
    public const int Drawing = 31;

    public const int AssetGold = 1;
    public const int AssetDiamond = 2;
    public const int AssetTalentPoint = 3;
    public const int AssetRemouldTicket = 4;
    public const int AssetFitnessToken = 5;
}
