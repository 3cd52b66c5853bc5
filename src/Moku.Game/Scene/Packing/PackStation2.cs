/*
 * Seals boxes that touch the machine and dresses the machine as the device installed on its line.
 * Contact stamps the box and has the shared station emit a sealed one at the same price; a device
 * message refreshes the skin.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>The second pack machine: it seals the boxes, and looks like the line's pack device.</summary>
public sealed class PackStation2(BoxStation station) : PackMachine("Rigs/PackMachine2", DefaultSkin)
{
    const string DefaultSkin = "sk0";

    readonly OneShotEffect deviceEffect = new("Rigs/LevelUpEffect", "make");

    protected override Node Layout() => base.Layout().Add(deviceEffect.At(Middle));

    protected override void OnStart()
    {
        OnSelectDevice(0);
        Listen<int>(MsgType.SELECT_DEVICE, OnSelectDevice);
    }

    protected override void OnContact(Node thing)
    {
        if (thing.Get<BoxObj>() is not { } box)
            return;
        // A box already tagged as packed passes through, so it is not stamped and emitted a second
        // time.
        if (thing.Tag == BoxObj.PackedTag)
        {
            Log.Info("碰撞到了 打包的箱子");
            return;
        }

        Stamp();
        station.Emit(thing, box.Price, isSealed: true);
    }

    void OnSelectDevice(int guid)
    {
        // The skin follows the installed device, whatever guid came in; the guid only decides
        // whether the effect plays.
        var installed = FactoryModel.Instance.GetPackDevice(FactoryId, LineId);
        var device = DeviceModel.Instance.GetDeviceInfo(installed);
        Body.SetSkin(device is null ? DefaultSkin : DeviceTable.Instance[device.id].Skin);
        if (device is not null && guid == installed)
            deviceEffect.Play();
    }
}
