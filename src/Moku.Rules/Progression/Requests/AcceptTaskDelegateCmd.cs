/*
 * Starts the request at the head of the line's queue through TaskDelegateModel, and turns its
 * false for an empty queue into NoDelegate.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Accepts a line's active request.</summary>
public sealed class AcceptTaskDelegateCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int lineId) =>
        TaskDelegateModel.Instance.AcceptDelegate(lineId) ? new() { success = true } : CmdResultWithReward.Fail(CmdCode.NoDelegate);
}
