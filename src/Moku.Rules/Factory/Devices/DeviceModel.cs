using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The owned devices; several may be of one kind, so each has a guid.</summary>
public sealed class DeviceModel() : BaseModel<DeviceModel, DeviceModelData>("Device")
{
    public const int AnyType = 0;

    public void AddDevice(int deviceId) => data.items[data.guidIndex++] = new DeviceInfo { id = deviceId };

    public DeviceInfo? GetDeviceInfo(int guid) => data.items.GetValueOrDefault(guid);

    /// <summary>The table row of an owned device.</summary>
    public DeviceTableItem GetKind(int guid) => DeviceTable.Instance[data.items[guid].id];

    public List<int> GetDevicecIds(int deviceType) =>
        [.. data.items.Keys.Where(guid => deviceType == AnyType || GetKind(guid).Type == deviceType)];

    public List<int> GetUnuseDevices(int type) => GetDevicecIds(type).FindAll(guid => data.items[guid].location == null);

    public void DeviceUse(int guid, int factoryId, int lineId) => GetDeviceInfo(guid)?.location = [factoryId, lineId];

    public void UninstallDevice(int guid) => GetDeviceInfo(guid)?.location = null;

    public void DeviceUpgrade(int guid, int levels) => data.items[guid].intensifyLv += levels;

    /// <summary>How many devices have reached their second status.</summary>
    public int Get10LvCount() => data.items.Values.Count(device => device.intensifyLv >= GlobalConfig.DeviceAddLv);
}

/// <summary>The saved devices by guid, and the next guid to give.</summary>
public sealed class DeviceModelData : IModelData
{
    public OrderedDictionary<int, DeviceInfo> items = [];
    public int guidIndex = 1;
}

/// <summary>One owned device.</summary>
public sealed class DeviceInfo
{
    public int id;
    public int intensifyLv;

    /// <summary>{factory, line}, or nothing while idle.</summary>
    public int[]? location;
}
