using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises a processing station for gold; the extra data is the kind of gift dropped, or -1.</summary>
public sealed class UpgradeProcessStationCmd : ICommand<CmdResult, UpgradeProcessStationCmdData>
{
    public static int CalCost(int factoryId, int lineId, int processId) =>
        FactoryInterface.Instance.CalProcessStationUpgradeCost(factoryId, lineId, processId);

    /// <summary>What a level-up costs with the leader's luck: nothing when free, else the cost less the cut, and never below 0.</summary>
    public static int Price(UpgradeProcessStationCmdData order) =>
        order.lvupFree ? 0 : Math.Max(0, CalCost(order.factoryId, order.lineId, order.processId) - order.lvupPriceReduce);

    /// <summary>
    /// The next level-up with the statuses of the line's leader, in their order: a double and a free level-up each come when their
    /// chance in percent is at least a draw from <paramref name="draw"/>, made for each such status; a price status cuts the cost,
    /// and a later one replaces an earlier cut.
    /// </summary>
    public static UpgradeProcessStationCmdData WithLeaderPerks(
        UpgradeProcessStationCmdData order, IEnumerable<ManagerStatusInfo> statuses, Func<int> draw)
    {
        foreach (var status in statuses)
        {
            order = status.type switch
            {
                FactoryStatusType.ProcessLvupTwice when PercentChance.AtLeast(status.value, draw()) => order with { lvupTwice = true },
                FactoryStatusType.ProcessLvupFree when PercentChance.AtLeast(status.value, draw()) => order with { lvupFree = true },
                FactoryStatusType.ProcessLvupPrice => order with
                {
                    lvupPriceReduce = SaleFormulas.LeaderPriceCut(status.value, CalCost(order.factoryId, order.lineId, order.processId)),
                },
                _ => order,
            };
        }

        return order;
    }

    public CmdResult Do(UpgradeProcessStationCmdData param)
    {
        var (factoryId, lineId, processId, twice, free, _) = param;
        var model = FactoryModel.Instance;
        if (!free)
        {
            int price = Price(param);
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
