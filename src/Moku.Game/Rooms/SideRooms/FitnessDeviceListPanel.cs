/*
 * Fills a popup with the devices a room has not built, as cards that cannot be tapped. OnEnter
 * takes everything from the data it is given, so one panel serves both rooms.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>Shows the devices that a room still lacks.</summary>
public sealed class FitnessDeviceListPanel : BaseUI<DeviceRoomUIData>
{
    const float CardScale = 0.9f;

    readonly Label title = Kit.Title();
    readonly Label countText = Kit.Heading();
    readonly Flow cards = Kit.Grid(3);

    public FitnessDeviceListPanel() => UIType = EUIType.Popup;

    public override void OnEnter(DeviceRoomUIData data)
    {
        title.Text = data.roomType == DeviceRoomType.BathRoom ? "洗浴中心剩余设施" : "健身中心剩余设施";
        countText.Text = data.uiProxy.Remaining;
        // Without this, cards from an earlier showing, perhaps of the other room, would stay
        // beside the new ones.
        cards.Node.Clear();
        foreach (var device in data.uiProxy.Unbuilt)
            cards.Node.Add(Kit.Stack(156, 200, new FitnessDeviceCard(device.Id, noClick: true, data).Scaled(CardScale)));
    }

    protected override Node Layout() =>
        Kit.Popup(title, Kit.CloseButton().OnClick(Close), Kit.TightRow(Kit.Text("还能建造"), countText), Kit.Well(cards));
}
