/*
 * Hires a manager through a price check that callers can also run alone; Do repeats it and stops
 * with its code before anything is added or paid.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Hires a station manager for diamonds.</summary>
public sealed class EmployManagerCmd : ICommand<CmdResult, int>
{
    public static int CheckCondition(int managerId, out int cost)
    {
        // Set before the test, so a refused caller still learns the price.
        cost = ManagerTable.Instance[managerId].EmployCostDiamond;
        return DiamondPayment.CanAfford(cost) ? CmdCode.Success : CmdCode.EmployManagerCmd_DiamondLack;
    }

    public CmdResult Do(int managerId)
    {
        int code = CheckCondition(managerId, out int cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        ManagerModel.Instance.AddManager(managerId);
        DiamondPayment.Pay(cost, $"雇佣主管{managerId}卡车消耗钻石");
        return CmdResult.Ok();
    }
}
