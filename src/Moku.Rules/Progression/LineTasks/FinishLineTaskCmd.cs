/*
 * Settles a claim on a line task. Do checks the claim, lets the board replace the task, credits
 * the rewards, then reports the finish, opens any linked request and counts the finish towards the
 * diversion. The board must change before the payment, because leaving the board is what makes a
 * repeated claim fail.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Finishes an active line task and pays it. The extra data is the group's next task, or 0.</summary>
public sealed class FinishLineTaskCmd : ICommand<CmdResultWithReward, LineTaskClaim>
{
    public CmdResultWithReward Do(LineTaskClaim param)
    {
        var (taskId, fbLineId) = param;
        var boards = LineTaskModel.Instance;
        // FinishTask makes the same check but returns silently, so without this one a refused
        // claim would still be paid.
        if (!boards.CanFinishTask(taskId, fbLineId))
            return CmdResultWithReward.Fail();

        var task = LineTaskTable.Instance[taskId];
        // The next task can come from another group when the finished task's slot has none of its
        // own left.
        boards.FinishTask(taskId, out int nextId, fbLineId);
        var rewards = Pay(task, boards.GetTaskData(fbLineId).curLine);
        RulesHost.Instance.Current.ReportTask(taskId, LineTaskResult.Finished);
        OpenRequest(task);
        CountTowardsDiversion();
        return new CmdResultWithReward { success = true, rewardItems = rewards, exData = nextId };
    }

    static List<RewardItem> Pay(LineTaskTableItem task, int lineId)
    {
        // Amounts are credited directly below and the list only tells the caller what was paid;
        // zero amounts are left out, so it may be empty.
        List<RewardItem> rewards = [];
        if (task.RewardGold != 0)
        {
            rewards.Add(RewardItem.Gold(task.RewardGold));
            FactoryModel.Instance.AddGold(FactoryTable.Instance.GetFactoryId(lineId), lineId, task.RewardGold);
        }
        if (task.RewardDiamond != 0)
        {
            rewards.Add(RewardItem.Diamonds(task.RewardDiamond));
            UserModel.Instance.AddDiamond(task.RewardDiamond);
            RulesHost.Instance.Current.ReportDiamondsGained(task.RewardDiamond, $"完成车间任务{task.Id}奖励钻石");
        }
        return rewards;
    }

    static void OpenRequest(LineTaskTableItem task)
    {
        if (task.DelegateId == 0)
            return;

        TaskDelegateModel.Instance.AddDelegate(task.LineId, task.DelegateId);
        MsgCenter.Instance.Send(MsgType.NewTaskDelegate, task.LineId);
    }

    static void CountTowardsDiversion()
    {
        if (!RulesHost.Instance.Current.CanShowDiversionPass)
            return;

        // Zero means that no threshold has been drawn yet.
        if (RecordModel.finishTaskDiversionCount == 0)
            DrawDiversionThreshold();
        // With a threshold of 3, the first two finishes return here and the third resets the
        // count, draws a new threshold and shows the diversion.
        if (++RecordModel.finishTaskCount < RecordModel.finishTaskDiversionCount)
            return;

        RecordModel.finishTaskCount = 0;
        DrawDiversionThreshold();
        RulesHost.Instance.Current.PassShowDiversion();
    }

    static void DrawDiversionThreshold()
    {
        var bounds = GlobalConfig.LineTaskCountDiversion;
        RecordModel.finishTaskDiversionCount = Rng.Range(bounds[0], bounds[1] + 1);
    }
}

/// <summary>A line task claimed on the board of a line, or of an extra factory's line.</summary>
public readonly record struct LineTaskClaim(int TaskId, int FbLineId);
