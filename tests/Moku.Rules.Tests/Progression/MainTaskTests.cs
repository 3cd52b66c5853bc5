/*
 * Plays the chain of main tasks on a bare rules run, mostly by giving a task id to FinishTaskCmd
 * and reading the result back from the models and the live save. Progress is made by writing
 * materialLv straight into the save record or by adding to TaskRecordModel, so no upgrade has to
 * be paid for. The models are reached through Instance, so a RulesGame has to exist before they
 * are used.
 */
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The chain of main tasks.</summary>
public sealed class MainTaskTests
{
    static TaskModel Chain => TaskModel.Instance;

    [Fact]
    public void OnlyTheCurrentTaskPaysAndOnlyOnceItIsMet()
    {
        using var game = RulesGame.WithModels();
        var first = MainTaskTable.Instance[MainTaskTable.FirstTaskId];
        long gold = game.Save.Factory.FactoryData[1001].data[1001].gold;
        Assert.False(new FinishTaskCmd().Do(first.Id).success);
        Assert.Equal($"[1/{first.Value}]", Chain.GetTaskProgressInfo(first.Id).progressString);

        // Meets the task in place, since the command reads the live record. The second call fails
        // because the first one already moved the chain to NextTask.
        game.Save.Factory.FactoryData[1001].data[1001].materialLv = first.Value;
        Assert.True(new FinishTaskCmd().Do(first.Id).success);
        Assert.False(new FinishTaskCmd().Do(first.Id).success);

        Assert.Equal(first.NextTask, Chain.GetCurTaskId());
        Assert.Equal(gold + first.Reward, game.Save.Factory.FactoryData[1001].data[1001].gold);
    }

    // The reward goes where the counter is: the line on screen, or the line being played when the one shown is not bought.
    [Theory]
    [InlineData(0, 1001)]
    [InlineData(1002, 1002)]
    [InlineData(1003, 1001)]
    public void TheRewardIsPaidToTheLineOnScreen(int shownLine, int paidLine)
    {
        using var game = RulesGame.WithModels();
        FactoryModel.Instance.AddLine(1001, 1002, out _, noInitLineTask: true);
        if (shownLine != 0)
            FactoryInterface.Instance.SetCurLineData(1001, shownLine);
        var first = MainTaskTable.Instance[MainTaskTable.FirstTaskId];
        var lines = game.Save.Factory.FactoryData[1001].data;
        lines[1001].materialLv = first.Value;
        var before = (lines[1001].gold, lines[1002].gold, game.Save.User.gold);

        Assert.True(new FinishTaskCmd().Do(first.Id).success);

        // The third figure is the user's own gold, which must stay unchanged whichever line is
        // paid.
        var paid = (lines[1001].gold - before.Item1, lines[1002].gold - before.Item2, game.Save.User.gold - before.Item3);
        Assert.Equal(paidLine == 1001 ? (first.Reward, 0L, 0L) : (0L, first.Reward, 0L), paid);
    }

    [Fact]
    public void AnExhaustedChainPaysNothingUntilItsTableGrows()
    {
        using var game = RulesGame.WithModels();
        var first = MainTaskTable.Instance[MainTaskTable.FirstTaskId];
        game.Save.Factory.FactoryData[1001].data[1001].materialLv = first.Value;
        // The level is met, so the refusal below comes from the finished state alone.
        game.Save.Task.taskState = TaskState.Finished;
        Assert.False(new FinishTaskCmd().Do(first.Id).success);
        Assert.False(TaskInterface.Instance.IsCurTaskType(TaskType.MSLV));

        Chain.Save();
        game.Restart();

        Assert.Equal(first.NextTask, Chain.GetCurTaskId());
        Assert.True(Chain.IsCurTaskBegin());
    }

    [Fact]
    public void ACountingTaskForgetsWhatCameBeforeIt()
    {
        using var game = RulesGame.WithModels();
        var task = MainTaskTable.Instance.GetTB().First(row => row.TaskType == "CarNumber");
        // These 50 come before the task starts and must not count: the progress ends at 2, not 52.
        TaskRecordModel.Instance.AddCarNumber(task.Params[0], task.Params[1], 50);

        Chain.SetNextTask(task.Id);
        TaskRecordModel.Instance.AddCarNumber(task.Params[0], task.Params[1], 2);

        Assert.Equal(2, Chain.GetTaskProgressInfo(task.Id).curValue);
    }
}
