/*
 * Fills a popup with one room's total price and speed bonuses, asked from the proxy in the
 * parameter. The figures are worked out on entering, so they match the devices built by then.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>Shows what a room's devices add to all lines.</summary>
public sealed class FitnessAddPanel : BaseUI<DeviceRoomUIData>
{
    readonly Label priceAddText = Kit.Amount();
    readonly Label lineSpeedAddText = Kit.Amount();
    readonly Image picture = Kit.Icon(null, 220);
    readonly Label title = Kit.Title();

    public FitnessAddPanel() => UIType = EUIType.Popup;

    public override void OnEnter(DeviceRoomUIData data)
    {
        var room = data.uiProxy;
        title.Text = $"{room.Name}加成";
        // The device used in the building guide stands for the whole room, whether or not it has
        // been built.
        picture.Show(room.GetDeviceInfo(room.GetGuideBuildDeviceId()).IconPath);
        // Each device adds the same share: 3 built at 10 each show "+30%", and none built shows
        // "+0%".
        priceAddText.Text = $"+{room.GetBuildCount() * room.GetPriceAdd()}%";
        lineSpeedAddText.Text = $"+{room.GetBuildCount() * room.GetLineSpeedAdd()}%";
    }

    protected override Node Layout() => Kit.Popup(
        title,
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(picture),
        Kit.Well(RoomBonus.Price(priceAddText), RoomBonus.LineSpeed(lineSpeedAddText)),
        Kit.Note(TextMapManager.Instance.GetText("FitnessDeviceAddTips")));
}
