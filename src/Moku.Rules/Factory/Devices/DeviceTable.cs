using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The kinds of device.</summary>
public sealed class DeviceTable : TableBase<DeviceTable, DeviceTableItem>;

/// <summary>One kind of device: the slot it fits and its two statuses.</summary>
public sealed class DeviceTableItem : TableItemBase
{
    /// <summary>A <see cref="FactoryDeviceType"/>.</summary>
    public int Type { get; init; }
    public int Quality { get; init; }
    public string Name { get; init; } = "";
    public int ItemId { get; init; }
    public int StatusType { get; init; }
    public int StatusPara { get; init; }
    public int StatusGrow { get; init; }
    public int StatusAddType { get; init; }
    public int StatusAddPara { get; init; }
    public int StatusAddGrow { get; init; }
    public string Skin { get; init; } = "";
}
