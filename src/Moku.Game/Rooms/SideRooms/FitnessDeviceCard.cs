using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>A device on a card; a tap builds it, unless the card is only for show.</summary>
public sealed class FitnessDeviceCard(int deviceId, bool noClick, DeviceRoomUIData data) : Component
{
    const string Backs = "Texture/UI/jianshenfang/ui/";

    protected override Node Layout()
    {
        var device = data.uiProxy.GetDeviceInfo(deviceId);
        var face = new Image(Backs + (device.Type == RoomDeviceTableItem.CustomerType ? "jsbg1" : "jsbg2"))
            .Holding(Kit.Icon(device.IconPath, 128).At(0, 22), Kit.Small(device.Name).At(0, -76));
        if (noClick)
            return face;
        return new Node("", Kit.Pressable(face).With(new GuideButton { normalClick = () => data.uiProxy.DoUnlockCmd(deviceId) }));
    }
}
