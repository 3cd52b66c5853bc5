/*
 * Upgrades one truck of a line in two steps: a static check that yields a code and the price, and
 * the action, which repeats that check before it changes anything. On success it pays, raises the
 * level, counts the upgrade and then sends the messages, so listeners see the finished state.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Raises a bought truck for diamonds.</summary>
public sealed class UpgradeTruckCmd : ICommand<CmdResult, TruckRef>
{
    public static int CheckCondition(int factoryId, int lineId, int truckIndex, out int cost)
    {
        cost = 0;
        int lv = FactoryModel.Instance.GetTruckLv(factoryId, lineId, truckIndex);
        if (lv == 0)
            return CmdCode.BuyTruckCmd_TruckNotBuy;
        // Must precede the price lookup, whose indexer throws for a missing level. With three
        // rows, level 3 stops here and level 2 goes on.
        if (lv >= TruckLvTable.Instance.GetMaxLv(lineId, truckIndex))
            return CmdCode.BuyTruckCmd_TruckLvMax;
        cost = TruckLvTable.Instance[lineId, truckIndex, lv].CostDiamond;
        return DiamondPayment.CanAfford(cost) ? CmdCode.Success : CmdCode.DiamondLack;
    }

    public CmdResult Do(TruckRef param)
    {
        var (factoryId, lineId, truckIndex) = param;
        int code = CheckCondition(factoryId, lineId, truckIndex, out int cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        DiamondPayment.Pay(cost, $"升级{lineId}卡车消耗钻石");
        FactoryModel.Instance.UpgradeTruck(factoryId, lineId, truckIndex);
        LineTaskRecordModel.Instance.AddTruckLvUpCount(lineId);
        MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
        MsgCenter.Instance.Send(MsgType.UPGRADE_TRUCK);
        return CmdResult.Ok();
    }
}
