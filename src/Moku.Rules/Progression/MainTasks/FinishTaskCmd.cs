/*
 * Pays a main task once: the id must be the chain's open task and its evaluator must report it
 * finishable.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Finishes the current main task and pays its reward.</summary>
public sealed class FinishTaskCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int taskId)
    {
        var chain = TaskModel.Instance;
        if (!chain.IsOpen(taskId) || !chain.GetTaskProgressInfo(taskId).canFinished)
        {
            Log.Info("不能完成");
            return CmdResult.Fail();
        }

        var task = MainTaskTable.Instance[taskId];
        // Moves the chain on, so a repeated call with this id fails IsOpen above and pays nothing.
        chain.FinishTask(taskId);
        ShownLine.AddGold(task.Reward);
        if (task.StoryLink == 0 && StoryModel.Instance.AddStoryCount())
            MsgCenter.Instance.Send(MsgType.UPDATE_RANDOM_STORY);
        return CmdResult.Ok();
    }
}
