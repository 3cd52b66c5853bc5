using MokuWorks.Economy;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>The rules of devices: their statuses and what raising them takes.</summary>
public static class DeviceInterface
{
    static DeviceModel Devices => DeviceModel.Instance;

    /// <summary>Both statuses of a kind of device at a level; without one, as the preview of its top shows them.</summary>
    public static List<DeviceStatusInfo> GetDeviceMaxLvStatusInfo(int deviceId, int? level = null) =>
        ValuesAt(deviceId, level ?? DeviceLvTable.Instance.Count).ToList((text, value, type) => new DeviceStatusInfo(text, value, type));

    public static List<DeviceStatusInfo> GetDeviceStatusInfo(int guid) =>
        Devices.GetDeviceInfo(guid) is { } device ? GetDeviceMaxLvStatusInfo(device.id, device.intensifyLv) : [];

    /// <summary>The statuses that act: the second only once the device has been raised far enough.</summary>
    public static List<DeviceStatusInfo> GetDeviceEffect(int guid) =>
        [.. GetDeviceStatusInfo(guid).Take(Devices.GetDeviceInfo(guid)?.intensifyLv >= GlobalConfig.DeviceAddLv ? 2 : 1)];

    public static List<DeviceStatusInfo> GetMaterialDeviceEffect(int factoryId, int lineId) =>
        GetDeviceEffect(FactoryModel.Instance.GetMaterialDevice(factoryId, lineId));

    public static List<DeviceStatusInfo> GetPackDeviceEffect(int factoryId, int lineId) =>
        GetDeviceEffect(FactoryModel.Instance.GetPackDevice(factoryId, lineId));

    public static List<DeviceStatusInfo> GetTransDeviceEffect(int factoryId, int lineId) =>
        GetDeviceEffect(FactoryModel.Instance.GetTransDevice(factoryId, lineId));

    public static int GetMaterialDeviceEffectValue(int factoryId, int lineId, int type)
    {
        if (Devices.GetDeviceInfo(FactoryModel.Instance.GetMaterialDevice(factoryId, lineId)) is not { } device)
            return 0;
        var values = ValuesAt(device.id, device.intensifyLv);
        return (device.intensifyLv >= GlobalConfig.DeviceAddLv ? values : values with { Value2 = 0 }).FirstOfType(type);
    }

    /// <summary>The chips that the next level takes (none at the top), or nothing for a device that is not owned.</summary>
    public static (int ItemId, int Count)? GetUpgradeNeedChipInfo(int guid)
    {
        if (Devices.GetDeviceInfo(guid) is not { } device)
            return null;
        int nextLv = device.intensifyLv + 1;
        return (ChipOf(Devices.GetKind(guid).Quality), DeviceLvTable.Instance.Has(nextLv) ? DeviceLvTable.Instance[nextLv].Exp : 0);
    }

    public static bool CanUpgradeDevice(int guid) =>
        GetUpgradeNeedChipInfo(guid) is { Count: > 0 } need && InventoryModel.Instance.GetItemCount(need.ItemId) >= need.Count;

    public static bool CanUpgradeAnyDevice() => Devices.GetDevicecIds(DeviceModel.AnyType).Any(CanUpgradeDevice);

    /// <summary>Whether an idle device would fill the slot, or better what is in it.</summary>
    public static bool HaveReplaceableDevice(int factoryId, int lineId, int type)
    {
        int installed = FactoryModel.Instance.GetDevice(factoryId, lineId, type);
        int quality = installed == 0 ? 0 : Devices.GetKind(installed).Quality;
        return Devices.GetUnuseDevices(type).Any(guid => Devices.GetKind(guid).Quality > quality);
    }

    public static bool HaveAnyDevice(int factoryId, int lineId) =>
        FactoryModel.Instance.GetLineData(factoryId, lineId) is { device1: not 0 } or { device2: not 0 } or { device3: not 0 };

    /// <summary>Devices open with the first factory's second line.</summary>
    public static bool CanUnlockDeviceFunction() =>
        FactoryModel.Instance.IsLineUnlock(FactoryTable.Instance[GlobalConfig.FirstFactoryId].Lines[1]);

    static StatusPair ValuesAt(int deviceId, int level)
    {
        var row = DeviceTable.Instance[deviceId];
        int second = row.StatusAddPara + (level >= GlobalConfig.DeviceAddLv ? level * row.StatusAddGrow : 0);
        return new StatusPair(row.StatusType, row.StatusPara + level * row.StatusGrow, row.StatusAddType, second)
            .WithHandbookBonus(HandbookInterface.GetDeviceEffect());
    }

    static int ChipOf(int quality) => quality switch
    {
        1 => GlobalConfig.DeviceUpdateMeterial1,
        2 => GlobalConfig.DeviceUpdateMeterial2,
        3 => GlobalConfig.DeviceUpdateMeterial3,
        4 => GlobalConfig.DeviceUpdateMeterial4,
        5 => GlobalConfig.DeviceUpdateMeterial5,
        _ => 0,
    };
}

/// <summary>A device's status with its text.</summary>
public readonly record struct DeviceStatusInfo(string desc, int value, int type, bool isActive = false);
