using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>How an owned device appears in a slot and in a list.</summary>
static class DeviceLook
{
    public static RewardCell ShowDevice(this RewardCell cell, int guid) => cell.ShowItem(
        DeviceModel.Instance.GetKind(guid).ItemId,
        DeviceModel.Instance.GetDeviceInfo(guid) is { intensifyLv: > 0 and var level } ? $"+{level}" : "");

    public static IEnumerable<string> Effects(int guid) =>
        DeviceInterface.GetDeviceEffect(guid).Select(status => Palette.Good.Mark(status.desc));
}
