/*
 * Fills the announcement frame from the device's table row and the item row it points to, and runs
 * the caller's callback when the popup is disabled.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>Shows a device with what it does at its top level.</summary>
public sealed class NewDevicePanel() : AnnouncementPanel<NewDevicePanelData>(UINames.NewDevicePanel, "设备")
{
    readonly Label desc = Kit.Note();
    readonly Label attr1 = Kit.Text();
    readonly Label attr2 = Kit.Text();
    Action? closeCallback;

    public override void OnEnter(NewDevicePanelData data)
    {
        // Kept in a field because OnDisable receives no data.
        closeCallback = data.closeCallback;
        var device = DeviceTable.Instance[data.deviceId];
        Present(device.Name, Item.GetTexturePath(device.ItemId));
        desc.Text = ItemTable.Instance[device.ItemId].Desc;

        // At least one status is required. With only one, ElementAtOrDefault yields a default
        // value instead of throwing, and the second label is hidden below.
        var statuses = DeviceInterface.GetDeviceMaxLvStatusInfo(data.deviceId);
        (attr1.Text, attr2.Text) = (statuses[0].desc, statuses.ElementAtOrDefault(1).desc);
        attr2.Active = statuses.Count > 1;
    }

    protected override Node[] Details() => [desc, Kit.Well(Kit.Small("满级效果"), attr1, attr2)];

    protected override void OnDisable() => closeCallback?.Invoke();
}

/// <summary>A kind of device, and what to do when its popup closes.</summary>
public sealed record NewDevicePanelData(int deviceId, Action? closeCallback = null);
