using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The countable items that the player holds.</summary>
public sealed class InventoryModel() : BaseModel<InventoryModel, InventoryData>("Inventory")
{
    public int GetItemCount(int itemId) => data.items.GetValueOrDefault(itemId);

    public bool AddItem(int itemId, int n)
    {
        data.items[itemId] = int.CreateSaturating((long)GetItemCount(itemId) + n);
        return true;
    }

    /// <summary>Takes the items out, or nothing when fewer are held.</summary>
    public bool UseItem(int itemId, int n)
    {
        if (!data.items.TryGetValue(itemId, out var held) || held < n)
            return false;
        if (held == n)
            data.items.Remove(itemId);
        else
            data.items[itemId] = held - n;
        return true;
    }
}

/// <summary>The saved counts by item id.</summary>
public sealed class InventoryData : IModelData
{
    public OrderedDictionary<int, int> items = [];
}
