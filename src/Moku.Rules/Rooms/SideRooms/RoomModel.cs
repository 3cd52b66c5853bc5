using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>What both side rooms do with their built devices.</summary>
public abstract class RoomModel<TModel, TData>(string dataName) : BaseModel<TModel, TData>(dataName), IDeviceRoom
    where TModel : RoomModel<TModel, TData>, new()
    where TData : RoomModelData, new()
{
    public abstract IReadOnlyList<RoomDeviceTableItem> Devices { get; }

    public abstract RoomNpcTableItem Customers { get; }

    public bool IsUnlock => UserModel.Instance.BusinessLv >= UnlockLv;

    public bool CanAffordNextDevice => GetBuildCount() < Devices.Count && FitnessRoomModel.Instance.Token >= GetBuildCost(GetBuildCount());

    protected abstract int UnlockLv { get; }

    public abstract int GetBuildCost(int buildCount);

    public int GetBuildCount() => data.unlockList.Count;

    public int GetDeviceCount() => Devices.Count(device => device.Type == RoomDeviceTableItem.CustomerType && IsUnlockedDevice(device.Id));

    public bool IsUnlockedDevice(int deviceId) => data.unlockList.Contains(deviceId);

    public void UnlockDevice(int deviceId)
    {
        if (!IsUnlockedDevice(deviceId))
            data.unlockList.Add(deviceId);
    }
}

/// <summary>What is saved of either room.</summary>
public abstract class RoomModelData : IModelData
{
    public bool isBuild;

    /// <summary>Both rooms spend the fitness room's balance; the bath room's stays 0.</summary>
    public int token;

    /// <summary>The built devices, oldest first.</summary>
    public List<int> unlockList = [];
    public bool isUnlock;
}
