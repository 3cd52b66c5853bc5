/*
 * Takes the head request off the line's queue, then pays by reward type. GetRewardItem returns an
 * item for gold and other goods, and null for a worker, who is added to a station instead.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Pays and removes a line's active request. A worker comes as the extra data {line id, station id}.</summary>
public sealed class ReceiveDelegateRewardCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int lineId)
    {
        if (TaskDelegateModel.Instance.GetActivatedDelegate(lineId) is not { } request)
            return CmdResultWithReward.Fail(CmdCode.NoDelegate);

        var row = TaskDelegateTable.Instance[request.delegateId];
        TaskDelegateModel.Instance.RemoveDelegate(lineId);
        if (TaskDelegateInterface.GetRewardItem(row, lineId) is { } reward)
        {
            RewardInterface.Instance.GiveReward(reward, [FactoryTable.Instance.GetFactoryId(lineId), lineId]);
            return CmdResultWithReward.Granted(reward);
        }

        // For a worker, RewardValue holds the station id, not an amount.
        int stationId = row.RewardValue;
        FactoryModel.Instance.AddExtraWorkerCount(lineId, stationId);
        return new() { success = true, exData = new[] { lineId, stationId } };
    }
}
