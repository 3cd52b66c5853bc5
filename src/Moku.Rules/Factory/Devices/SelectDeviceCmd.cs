using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Installs an owned device on a line, swapping with the line it is on.</summary>
public sealed class SelectDeviceCmd : ICommand<CmdResult, DeviceFitting>
{
    public CmdResult Do(DeviceFitting param)
    {
        var (factoryId, lineId, guid) = param;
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

/// <summary>A device fitted to a line.</summary>
public readonly record struct DeviceFitting(int FactoryId, int LineId, int Guid);
