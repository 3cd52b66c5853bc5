/*
 * Removes the head request of a line's queue, which makes the next one active.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Drops a line's active request, as long as it is unanswered.</summary>
public sealed class RefuseTaskDelegateCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int lineId)
    {
        if (TaskDelegateModel.Instance.GetActivatedDelegate(lineId) is not { } request)
            return CmdResultWithReward.Fail(CmdCode.NoDelegate);
        // Accepted, delayed and rewardable requests all stop here; the model's RefuseDelegate does
        // not look at the state, so this check has to come first.
        if (request.state != TaskDelegateState.None)
            return CmdResultWithReward.Fail(CmdCode.CantRefuseDelegate);

        TaskDelegateModel.Instance.RefuseDelegate(lineId);
        return new() { success = true };
    }
}
