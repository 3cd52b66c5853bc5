using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A device to choose, with its level and the statuses that act.</summary>
public sealed class SelectDeviceCeil(int deviceGuid) : PostingCard(deviceGuid)
{
    protected override Node Layout() => Card(
        Kit.RewardCell().ShowDevice(Id),
        DeviceModel.Instance.GetKind(Id).Name,
        DeviceModel.Instance.GetDeviceInfo(Id)?.location,
        DeviceLook.Effects(Id));
}
