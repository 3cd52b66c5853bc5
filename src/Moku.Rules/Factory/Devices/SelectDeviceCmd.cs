using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Installs an owned device on a line, swapping with the line it is on: {factory, line, device guid}.</summary>
public sealed class SelectDeviceCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (factoryId, lineId, guid) = (param[0], param[1], param[2]);
        var devices = DeviceModel.Instance;
        if (devices.GetDeviceInfo(guid) is not { } device || !FactoryModel.Instance.IsLineUnlock(factoryId, lineId))
            return CmdResult.Fail();
        int type = devices.GetKind(guid).Type;
        int current = FactoryModel.Instance.GetDevice(factoryId, lineId, type);
        return LinePosting.Swap(guid, device.location, current, [factoryId, lineId], Install, devices.UninstallDevice);

        void Install(int deviceGuid, int[] line)
        {
            FactoryModel.Instance.SetDevice(line[0], line[1], type, deviceGuid);
            devices.DeviceUse(deviceGuid, line[0], line[1]);
        }
    }
}
