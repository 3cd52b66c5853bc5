/*
 * Sells a truck in two steps: CheckCondition decides and prices, then Do pays and hands over the
 * truck only on Success.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Buys a truck for diamonds.</summary>
public sealed class BuyTruckCmd : ICommand<CmdResult, TruckRef>
{
    /// <summary>
    /// Level 0 means not bought yet. The cost stays 0 for an owned truck, but is filled in when
    /// diamonds are short, so a caller can still show it.
    /// </summary>
    public static int CheckCondition(int factoryId, int lineId, int truckIndex, out int cost)
    {
        cost = 0;
        if (FactoryModel.Instance.GetTruckLv(factoryId, lineId, truckIndex) != 0)
            return CmdCode.BuyTruckCmd_TruckHaveBuy;
        cost = TruckTable.Instance[truckIndex].BuyCost;
        return DiamondPayment.CanAfford(cost) ? CmdCode.Success : CmdCode.DiamondLack;
    }

    public CmdResult Do(TruckRef param)
    {
        var (factoryId, lineId, truckIndex) = param;
        int code = CheckCondition(factoryId, lineId, truckIndex, out int cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        DiamondPayment.Pay(cost, $"购买{lineId}卡车消耗钻石");
        FactoryModel.Instance.BuyTruck(factoryId, lineId, truckIndex);
        return CmdResult.Ok();
    }
}
