/*
 * Draws one slot as a card, from the device that FactoryModel holds for the line on screen and
 * this type. UpdateView fills it when it is enabled, and is also handed to SelectDevicePanel as
 * the callback, so that the card follows an install.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>One device slot: what is installed in it and what that does. A tap offers the devices that fit.</summary>
public sealed class CurDeviceIcon(int deviceType, string slotName) : Component
{
    readonly RewardCell icon = Kit.RewardCell();
    readonly Label deviceName = Kit.Text();
    readonly Label attrs = Kit.Small().Wide(350).Aligned(Side.Left);
    readonly Node redPoint = Kit.RedDot();

    protected override Node Layout()
    {
        var texts = Kit.TightColumn(Kit.TightRow(Kit.Badge(Kit.Tiny(slotName), Tone.Teal), deviceName), attrs).Aligned(Side.Left);
        return Kit.Pressable(Kit.Card(Tone.Paper, Kit.Row(icon, texts), redPoint))
            .OnClick(() => UIManager.Instance.ShowUI(UINames.SelectDevicePanel, new SekectDevicePanelData(deviceType, UpdateView)));
    }

    protected override void OnEnable() => UpdateView();

    void UpdateView()
    {
        var (factoryId, lineId) = (FactoryInterface.Instance.CurFactoryId, FactoryInterface.Instance.CurLineId);
        var guid = FactoryModel.Instance.GetDevice(factoryId, lineId, deviceType);
        // Set before the early return, as an empty slot can have a device waiting as well.
        redPoint.Active = DeviceInterface.HaveReplaceableDevice(factoryId, lineId, deviceType);
        // A guid of 0 is an empty slot, with no kind or effects to look up.
        if (guid == 0)
        {
            icon.Show(Icons.Plus, frame: "Texture/UI/itembg1");
            (deviceName.Text, attrs.Text) = (Palette.SoftInk.Mark("空着"), Palette.SoftInk.Mark("装上设备就有加成"));
            return;
        }

        // The cell adds "+3" for a device at level 3 and nothing at level 0.
        icon.ShowDevice(guid);
        (deviceName.Text, attrs.Text) = (DeviceModel.Instance.GetKind(guid).Name, string.Join('\n', DeviceLook.Effects(guid)));
    }
}
