/*
 * Spends the next star's fragments and adds that star, once ManagerInterface confirms ownership
 * and a sufficient count; a refusal changes nothing.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Gives a leader its next star for its fragments.</summary>
public sealed class PromoteLeaderCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int leaderId)
    {
        if (!ManagerInterface.ManagerCanUpgrade(leaderId) || ManagerInterface.GetUpgradeNeedChipInfo(leaderId) is not { } need)
            return CmdResult.Fail();
        // The need was read at the present star, before AddStar raises it.
        InventoryModel.Instance.UseItem(need.ItemId, need.Count);
        ManagerModel.Instance.AddStar(leaderId);
        return CmdResult.Ok();
    }
}
