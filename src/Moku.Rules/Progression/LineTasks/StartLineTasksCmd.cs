using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Puts a line's first group of tasks on the main board.</summary>
public sealed class StartLineTasksCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int lineId)
    {
        LineTaskModel.Instance.InitTask(lineId);
        return CmdResult.Ok();
    }
}
