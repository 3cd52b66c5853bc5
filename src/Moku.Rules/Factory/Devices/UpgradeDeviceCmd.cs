using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises an owned device for chips.</summary>
public sealed class UpgradeDeviceCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int guid)
    {
        if (DeviceInterface.GetUpgradeNeedChipInfo(guid) is not { Count: > 0 } need)
            return CmdResult.Fail();
        if (!InventoryModel.Instance.UseItem(need.ItemId, need.Count))
        {
            Log.Info("碎片不够啊");
            return CmdResult.Fail();
        }
        DeviceModel.Instance.DeviceUpgrade(guid, 1);
        return CmdResult.Ok();
    }
}
