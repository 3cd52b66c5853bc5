namespace MokuWorks.Economy;

/// <summary>One reward of a dig, above its name.</summary>
public sealed class TreasureRewardItem(TreasureRewardItemData reward) : Component
{
    const float Size = 140;

    protected override Node Layout()
    {
        var (icon, name) = reward.ItemType == TreasureRewardItemType.Treasure
            ? (TreasureItemTable.Instance[reward.ItemId].Icon, TreasureItemTable.Instance[reward.ItemId].Name)
            : (Item.GetTexturePath(reward.ItemId), ItemTable.Instance[reward.ItemId].Name);
        return Kit.TightColumn(Kit.RewardCell(Size).Show(icon, $"x{reward.ItemCount}"), Kit.Small(name).Sized(Size + 10, 30));
    }
}
