using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Marks a line's active request as played through: its mini-game is won and its reward waits to be taken.</summary>
public sealed class FinishDelegateMiniGameCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int lineId)
    {
        if (TaskDelegateModel.Instance.GetLineDelegateData(lineId)?.delegateQueue is not [var request, ..])
            return CmdResultWithReward.Fail(CmdCode.NoDelegate);
        request.state = TaskDelegateState.CanReward;
        return new() { success = true };
    }
}
