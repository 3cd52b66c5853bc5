/*
 * Builds a cell with icon and count above a name.
 */
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One reward of a dig, above its name.</summary>
public sealed class TreasureRewardItem(TreasureRewardItemData reward) : Component
{
    const float Size = 140;

    protected override Node Layout()
    {
        var (cell, count) = (Kit.RewardCell(Size), $"x{reward.ItemCount}");
        // The var pattern matches whatever it is given and only names the row. The type is tested
        // first, so an ordinary item's id is not looked up among the treasures.
        return reward.ItemType == TreasureRewardItemType.Treasure && TreasureItemTable.Instance[reward.ItemId] is var treasure
            ? Titled(cell.Show(treasure.Icon, count), treasure.Name)
            : Titled(cell.ShowItem(reward.ItemId, count), ItemTable.Instance[reward.ItemId].Name);
    }

    static Node Titled(RewardCell cell, string name) => Kit.TightColumn(cell, Kit.Small(name).Sized(Size + 10, 30));
}
