namespace MokuWorks.Economy;

/// <summary>The pictures of an item.</summary>
public static class Item
{
    public static string GetTexturePath(int itemId) => $"Texture/Items/{ItemTable.Instance[itemId].Icon}";

    /// <summary>The frame for the item's quality, or the empty text when it has none.</summary>
    public static string GetBorderTexturePath(int itemId) => ItemTable.Instance[itemId] switch
    {
        { Quality: 0 } => "",
        { Type: ItemType.ManagerChip or ItemType.EquipmentChip } chip => $"Texture/UI/itemsuibg{chip.Quality}",
        var item => $"Texture/UI/itembg{item.Quality}",
    };
}
