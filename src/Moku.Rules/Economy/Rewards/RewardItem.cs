namespace MokuWorks.Economy;

/// <summary>An amount of one item on its way to the player. Compared by identity, so equal rewards stay apart in a map.</summary>
public sealed class RewardItem(int itemId, int itemCount, RewardItemType itemType = RewardItemType.NormalItem)
{
    /// <summary>An id of the item table for a normal item, else of the kind's own table.</summary>
    public int itemId { get; } = itemId;

    public int itemCount { get; } = itemCount;
    public RewardItemType itemType { get; } = itemType;

    public static RewardItem Gold(int count) => new(ItemType.AssetGold, count);

    public static RewardItem Diamonds(int count) => new(ItemType.AssetDiamond, count);

    public override string ToString() => $"{itemId} - {itemCount}";
}
