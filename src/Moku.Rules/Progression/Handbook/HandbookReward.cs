/*
 * Pays a handbook entry's diamonds if it is collected and unclaimed, and fails otherwise without
 * changing anything.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Claims the diamonds of a collected handbook entry, once.</summary>
public sealed class HandbookReward : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int handbookId)
    {
        var entry = IndexTable.Instance[handbookId];
        var handbook = HandbookModel.Instance;
        if (!handbook.IsUnlock(entry.Type, entry.CollectionId) || handbook.HaveGetReward(entry.Type, entry.CollectionId))
            return CmdResultWithReward.Fail();

        // Marking the entry is what makes a second claim fail at the check above; its result needs
        // no test, since the entry is known to be collected.
        handbook.RecordGetReward(entry.Type, entry.CollectionId);
        var reward = RewardItem.Diamonds(entry.UnlockReward);
        RewardInterface.Instance.GiveReward(reward);
        return CmdResultWithReward.Granted([reward]);
    }
}
