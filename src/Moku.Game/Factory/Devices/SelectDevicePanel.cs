using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Factory;

/// <summary>Installs one of the owned devices of a type on the line on screen. The installed one is listed first.</summary>
public sealed class SelectDevicePanel() : PostingPanel<SekectDevicePanelData>("选择设备", "安装", "还没有这类设备\n签到、委托和寻宝时都有机会得到")
{
    public override void OnEnter(SekectDevicePanelData data)
    {
        var (factoryId, lineId) = (FactoryInterface.Instance.CurFactoryId, FactoryInterface.Instance.CurLineId);
        var installed = FactoryModel.Instance.GetDevice(factoryId, lineId, data.deviceType);
        var devices = DeviceModel.Instance.GetDevicecIds(data.deviceType).OrderBy(guid => guid != installed);
        ShowCards([.. devices.Select(guid => new SelectDeviceCeil(guid))], data.onCallback);
    }

    protected override void Choose(int id, int[] line)
    {
        if (DeviceModel.Instance.GetDeviceInfo(id)?.location is not { } location)
            Install(id, line);
        else if (!location.SequenceEqual(line))
            UIManager.Instance.ShowUI(UINames.ConfirmPanel, new ConfirmData("当前设备正在工作， 是否更换设备", () => Install(id, line)));
    }

    void Install(int guid, int[] line)
    {
        Log.Info($">>>>> 执行更换设备 {line[0]} {line[1]} {guid}");
        CommandManager.Instance.Execute(new SelectDeviceCmd(), new DeviceFitting(line[0], line[1], guid), () =>
        {
            Log.Info("设置设备成功");
            AudioManager.Instance.PlayChangeSound();
            MsgCenter.Instance.Send(MsgType.SELECT_DEVICE, guid);
            FloatPanel.Instance.FloatInfo(string.Join('\n', DeviceInterface.GetDeviceEffect(guid).Select(status => status.desc)));
            Finish();
        });
    }
}

/// <summary>The slot to choose a device for, and what to do once one is installed.</summary>
public sealed record SekectDevicePanelData(int deviceType, Action? onCallback = null);
