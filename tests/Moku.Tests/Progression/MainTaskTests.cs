/*
 * Checks the rules of the main task chain on the models alone, with no screen or taps. Each test
 * builds a game with TestGame, writes progress into the save or the record model, and then claims
 * through FinishTaskCmd or reads the chain's state.
 */
namespace MokuWorks.Tests;

/// <summary>The chain of main tasks.</summary>
public sealed class MainTaskTests
{
    static TaskModel Chain => TaskModel.Instance;

    [Fact]
    public void OnlyTheCurrentTaskPaysAndOnlyOnceItIsMet()
    {
        using var game = TestGame.WithModels();
        var first = MainTaskTable.Instance[MainTaskTable.FirstTaskId];
        long gold = game.Save.User.gold;
        Assert.False(new FinishTaskCmd().Do(first.Id).success);
        Assert.Equal($"[1/{first.Value}]", Chain.GetTaskProgressInfo(first.Id).progressString);

        game.Save.Factory.FactoryData[1001].data[1001].materialLv = first.Value;
        Assert.True(new FinishTaskCmd().Do(first.Id).success);
        // The same claim fails now because the chain has already moved on to the next task, so the
        // first is no longer current.
        Assert.False(new FinishTaskCmd().Do(first.Id).success);

        Assert.Equal(first.NextTask, Chain.GetCurTaskId());
        Assert.Equal(gold + first.Reward, game.Save.User.gold);
    }

    [Fact]
    public void AnExhaustedChainPaysNothingUntilItsTableGrows()
    {
        using var game = TestGame.WithModels();
        var first = MainTaskTable.Instance[MainTaskTable.FirstTaskId];
        game.Save.Factory.FactoryData[1001].data[1001].materialLv = first.Value;
        // Finished marks the chain as used up, so the claim below fails although the level is met.
        // After saving and restarting, the chain finds a next task in the table and begins it.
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
        using var game = TestGame.WithModels();
        var task = MainTaskTable.Instance.GetTB().First(row => row.TaskType == "CarNumber");
        TaskRecordModel.Instance.AddCarNumber(task.Params[0], task.Params[1], 50);

        // The order matters: 50 cars are counted before the task starts and 2 after, and progress
        // must read 2, not 52.
        Chain.SetNextTask(task.Id);
        TaskRecordModel.Instance.AddCarNumber(task.Params[0], task.Params[1], 2);

        Assert.Equal(2, Chain.GetTaskProgressInfo(task.Id).curValue);
    }
}
