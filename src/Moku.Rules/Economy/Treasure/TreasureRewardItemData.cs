/*
 * Holds one rolled dig reward and converts it for display, with its count as rolled, before any
 * multiple.
 */
namespace MokuWorks.Economy;

/// <summary>One reward of a dig.</summary>
public sealed record TreasureRewardItemData(int ItemId, int ItemCount, TreasureRewardItemType ItemType = TreasureRewardItemType.Item)
{
    public RewardItem ToRewardItem() =>
        new(ItemId, ItemCount, ItemType == TreasureRewardItemType.Treasure ? RewardItemType.Treasure : RewardItemType.NormalItem);
}
