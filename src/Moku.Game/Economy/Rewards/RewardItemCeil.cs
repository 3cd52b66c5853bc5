using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One granted item: its picture in its quality's frame, its count, its name, and a badge for a fragment or a drawing.</summary>
public sealed class RewardItemCeil(RewardItem reward) : Component
{
    const float Size = 150;

    protected override Node Layout()
    {
        var row = ItemTable.Instance[reward.itemId];
        var cell = Kit.RewardCell(Size).ShowItem(row.Id, $"{reward.itemCount}");
        if (BadgeOf(row.Type) is { } badge)
            cell.Holding(Kit.Badge(Kit.Tiny(badge), Tone.Blue).Pin(Side.Top));
        return Kit.TightColumn(cell, Kit.Text(row.Name).Sized(Size + 10, 38));
    }

    static string? BadgeOf(int itemType) => itemType switch
    {
        ItemType.ManagerChip or ItemType.EquipmentChip => "碎片",
        ItemType.Drawing => "图纸",
        _ => null,
    };
}
