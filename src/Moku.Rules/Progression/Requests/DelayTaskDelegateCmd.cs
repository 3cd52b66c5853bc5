/*
 * Marks the head request as delayed but leaves it in the queue, so it still blocks those behind
 * it; an empty queue gives NoDelegate.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Postpones a line's active request.</summary>
public sealed class DelayTaskDelegateCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int lineId) =>
        TaskDelegateModel.Instance.DelayDelegate(lineId) ? new() { success = true } : CmdResultWithReward.Fail(CmdCode.NoDelegate);
}
