using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises a processing station for gold; the extra data is the kind of gift dropped, or -1.</summary>
public sealed class UpgradeProcessStationCmd : ICommand<CmdResult, UpgradeProcessStationCmdData>
{
    public static int CalCost(int factoryId, int lineId, int processId) =>
        FactoryInterface.Instance.CalProcessStationUpgradeCost(factoryId, lineId, processId);

    public CmdResult Do(UpgradeProcessStationCmdData param)
    {
        var (factoryId, lineId, processId, twice, free, priceReduce) = param;
        var model = FactoryModel.Instance;
        if (!free)
        {
            int price = Math.Max(0, CalCost(factoryId, lineId, processId) - priceReduce);
            if (model.GetGold(factoryId, lineId) < price)
                return CmdResult.Fail();
            model.UseGold(factoryId, lineId, price);
        }
        model.LvUpProcessStation(factoryId, lineId, processId);
        if (twice)
            model.LvUpProcessStation(factoryId, lineId, processId);
        StationLevelUp.CountForTasks(lineId);
        int lv = model.GetProcessStationLv(factoryId, lineId, processId);
        return CmdResult.Ok(StationLevelUp.DropGift(lineId, lv, LineGiftInterface.GetProcessPos(lineId, processId)));
    }
}

/// <summary>The station to raise, and what the line's leader rolled for this level-up.</summary>
public sealed record UpgradeProcessStationCmdData(
    int factoryId, int lineId, int processId, bool lvupTwice = false, bool lvupFree = false, int lvupPriceReduce = 0);
