/*
 * Checks that the player can afford the line's next porter level, then raises the level, takes the
 * diamonds and counts the upgrade for tasks. A failed check returns its code before anything
 * changes.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises the porters for diamonds. Its button guards the top level.</summary>
public sealed class UpgradeTransStationCmd : ICommand<CmdResult, LineRef>
{
    public static int CheckCondition(int factoryId, int lineId, out int cost)
    {
        // The current level's row holds the price of leaving it; a level without a row throws.
        cost = HamalLvTable.Instance[lineId, FactoryModel.Instance.GetTransStationLv(factoryId, lineId)].CostDiamond;
        return DiamondPayment.CanAfford(cost) ? CmdCode.Success : CmdCode.DiamondLack;
    }

    public CmdResult Do(LineRef param)
    {
        var (factoryId, lineId) = param;
        int code = CheckCondition(factoryId, lineId, out int cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        FactoryModel.Instance.LvUpTransStation(factoryId, lineId);
        DiamondPayment.Pay(cost, $"升级{lineId}运输站消耗钻石");
        StationLevelUp.CountForTasks(lineId);
        return CmdResult.Ok();
    }
}
