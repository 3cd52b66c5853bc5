using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Records that the current main task has been introduced.</summary>
public sealed class ChangeTaskStateToRunningCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int taskId)
    {
        TaskModel.Instance.ChangeStateRunning(taskId);
        return CmdResult.Ok();
    }
}
