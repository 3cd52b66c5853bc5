/*
 * Raises an owned manager by one level. Do relies on CheckCondition for both the verdict and the
 * price, then pays, raises the level and records the upgrade for the line's tasks.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Raises a hired station manager for diamonds.</summary>
public sealed class UpgradeManagerCmd : ICommand<CmdResult, int>
{
    public static int CheckCondition(int managerId, out int cost)
    {
        // Stays 0 when the manager is not owned or is already at the top level.
        cost = 0;
        if (ManagerModel.Instance.GetManagerInfo(managerId) is not { } manager)
            return CmdCode.Fail;
        if (manager.Lv >= ManagerLvTable.Instance.GetMaxLv(managerId))
            return CmdCode.UpgradeManagerCmdLvMax;
        // The current level's row holds the price of leaving it: going from 3 to 4 costs what row
        // 3 says.
        cost = ManagerLvTable.Instance[managerId, manager.Lv].CostDiamond;
        return DiamondPayment.CanAfford(cost) ? CmdCode.Success : CmdCode.UpgradeManagerCmdDiamondLack;
    }

    public CmdResult Do(int managerId)
    {
        int code = CheckCondition(managerId, out int cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        DiamondPayment.Pay(cost, $"升级主管{managerId}消耗钻石");
        ManagerModel.Instance.ManagerUpgrade(managerId, 1);
        // The manager's line comes from its slot row; the last match wins, and 0 stands for no
        // slot.
        int lineId = LineManagerTable.Instance.GetTB().LastOrDefault(slot => slot.ManagerId == managerId)?.Id ?? 0;
        LineTaskRecordModel.Instance.AddManagerLvUpCount(lineId);
        MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
        return CmdResult.Ok();
    }
}
