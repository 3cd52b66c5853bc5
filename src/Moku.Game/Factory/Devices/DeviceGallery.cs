/*
 * Opens the two device popups for the gallery, each prepared by InstallDevice, which upgrades a
 * device and fits it to the current line.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The device screens.</summary>
static class DeviceGallery
{
    [Gallery(Prepare = nameof(InstallDevice))]
    static void CurDevicePanel() => UIManager.Instance.ShowUI(UINames.CurDevicePanel);

    [Gallery(Prepare = nameof(InstallDevice))]
    static void SelectDevicePanel() =>
        UIManager.Instance.ShowUI(UINames.SelectDevicePanel, new SekectDevicePanelData(FactoryDeviceType.Material));

    static void InstallDevice()
    {
        // Takes the last material device in the list, so at least one must be owned.
        var guid = DeviceModel.Instance.GetDevicecIds(FactoryDeviceType.Material)[^1];
        DeviceModel.Instance.DeviceUpgrade(guid, GlobalConfig.DeviceAddLv);
        new SelectDeviceCmd().Do(new(FactoryModel.Instance.NowFactoryId, FactoryModel.Instance.NowLineId, guid));
    }
}
