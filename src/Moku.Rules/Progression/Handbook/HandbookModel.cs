using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Which leaders, devices and final products are collected, and which of them are claimed.</summary>
public sealed class HandbookModel() : BaseModel<HandbookModel, HandbookModelData>("Handbook")
{
    public bool IsUnlock(int kind, int id) => Collection(kind).ContainsKey(id);

    public void Unlock(int kind, int id) => Collection(kind).TryAdd(id, false);

    public bool HaveGetReward(int kind, int id) => Collection(kind).GetValueOrDefault(id);

    /// <summary>Marks an entry claimed; false when it is not collected.</summary>
    public bool RecordGetReward(int kind, int id)
    {
        if (!IsUnlock(kind, id))
            return false;

        Collection(kind)[id] = true;
        return true;
    }

    public int GetProductCount() => data.product.Count;

    public bool CanGetProductReward() => data.product.ContainsValue(false);

    public bool CanGetDeviceReward() => data.device.ContainsValue(false);

    public bool CanGetManagerReward() => data.manager.ContainsValue(false);

    OrderedDictionary<int, bool> Collection(int kind) => kind switch
    {
        HandbookKind.Manager => data.manager,
        HandbookKind.Device => data.device,
        _ => data.product,
    };
}

/// <summary>The saved collection: a key for everything collected, true once its reward is claimed.</summary>
public sealed class HandbookModelData : IModelData
{
    public OrderedDictionary<int, bool> product = [];
    public OrderedDictionary<int, bool> device = [];
    public OrderedDictionary<int, bool> manager = [];
}
