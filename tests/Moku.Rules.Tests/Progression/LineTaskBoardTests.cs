/*
 * Checks the task boards that guide a line: which tasks lie on the cards, what finishing them
 * pays, and how the counters behind them are kept. Main lines share one board and one counter
 * record, while an extra line has its own under its line id. Meet writes the state a task asks for
 * straight into the records, without spending or earning anything, and FinishLineTaskCmd then
 * completes the task and puts the next one on the card. Every test starts a game of its own.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The line boards: their chains, counters and mission reward.</summary>
public sealed class LineTaskBoardTests
{
    const int FirstFactory = 1001;
    const int FirstLine = 1001;
    const int SecondLine = 1016;
    const int ExtraLine = 1018;

    static LineTaskModel Boards => LineTaskModel.Instance;

    static LineTaskRecordModel Counters => LineTaskRecordModel.Instance;

    [Theory]
    [InlineData(FirstLine)]
    [InlineData(ExtraLine)]
    public void ABoardRunsThroughEveryTaskAndPaysItsOwnLine(int lineId)
    {
        using var game = RulesGame.WithModels();
        FbFactoryModel.Instance.Unlock(ExtraLine);
        int board = LineTaskModel.BoardOf(lineId);
        // The line id also serves as factory id, which holds for both lines tested here but not
        // for a line such as 1016.
        var line = FactoryModel.Instance.GetLineData(lineId, lineId)!;
        var tasks = LineTaskTable.Instance.GetTB().Where(task => task.LineId == lineId).ToList();
        // The expected totals come from the table before any task is done. Rewards are the only
        // income in this test, so gold must match on the line itself and diamonds on the user.
        long gold = line.gold + tasks.Sum(task => (long)task.RewardGold);
        int diamonds = UserModel.Instance.Diamond + tasks.Sum(task => task.RewardDiamond);

        // In the order of the ids a group runs out long before the others, and its card goes on with theirs.
        foreach (var (done, task) in tasks.OrderBy(task => task.Id).Index())
        {
            Assert.False(Boards.AllTaskFinish(board));
            // Near the end the cards are no longer all filled: with two tasks left, no more than
            // two can be active.
            Assert.Equal(Math.Min(LineTaskModel.TASK_COUNT, tasks.Count - done), Boards.GetActiveTaskCount(board));
            Meet(task, line);
            // The slot must be found before finishing, because the command then replaces the id on
            // that card. Its exData is the id that now lies there.
            int slot = Array.IndexOf(Boards.GetTaskGroupInfo(board), task.Id);
            var result = new FinishLineTaskCmd().Do(new(task.Id, board));
            Assert.True(result.success, $"task {task.Id}");
            Assert.Equal(Boards.GetTaskGroupInfo(board)[slot], result.exData);
            Assert.False(new FinishLineTaskCmd().Do(new(task.Id, board)).success);
        }

        Assert.True(Boards.AllTaskFinish(board));
        Assert.Equal((gold, diamonds), (line.gold, UserModel.Instance.Diamond));
        Assert.Equal(tasks.Count(task => task.DelegateId != 0), TaskDelegateModel.Instance.GetDelegateCount(lineId));
        // The other board must not have moved.
        Assert.Equal(0, Boards.FinishedTaskCount(lineId == ExtraLine ? LineTaskModel.MainBoard : ExtraLine));
    }

    [Fact]
    public void AGroupThatRunsOutLendsItsCardToTheGroupWithMostLeftAndASavedEmptyCardIsFilledOnLoading()
    {
        using var game = RulesGame.WithModels();
        var line = FactoryModel.Instance.GetLineData(FirstFactory, FirstLine)!;
        var first = LineTaskTable.Instance.GetLineTasksByGroup(FirstLine, 1)!;
        var third = LineTaskTable.Instance.GetLineTasksByGroup(FirstLine, 3)!;
        foreach (int id in first)
        {
            // A task becomes active only once the one before it is finished, so the chain is met
            // and finished step by step.
            Meet(LineTaskTable.Instance[id], line);
            Assert.True(new FinishLineTaskCmd().Do(new(id, 0)).success, $"task {id}");
        }

        // The third group has the most left: its first is on its own card, its second takes the first card.
        Assert.Equal([third[1], LineTaskTable.Instance.GetLineTasksByGroup(FirstLine, 2)![0], third[0]], Boards.GetTaskGroupInfo(0));

        // Then its own card goes on past the task that the other card holds.
        Meet(LineTaskTable.Instance[third[0]], line);
        Assert.Equal(third[2], new FinishLineTaskCmd().Do(new(third[0], 0)).exData);

        // A save from before cards were lent has the run-out card empty.
        Boards.GetTaskGroupInfo(0)[0] = 0;
        Boards.Save();
        game.Restart();
        // At this point third[0] is finished and third[2] lies on the group's own card, so the
        // empty card gets third[1] back.
        Assert.Equal(third[1], Boards.GetTaskGroupInfo(0)[0]);
    }

    /// <summary>
    /// The first task is active but unmet, the second is met but not yet active. Either condition
    /// alone must be enough to refuse.
    /// </summary>
    [Fact]
    public void ATaskThatIsUnmetOrNotYetActiveCannotBeFinished()
    {
        using var game = RulesGame.WithModels();
        var chain = LineTaskTable.Instance.GetLineTasksByGroup(FirstLine, 1)!;
        Assert.False(new FinishLineTaskCmd().Do(new(chain[0], 0)).success);

        Meet(LineTaskTable.Instance[chain[1]], FactoryModel.Instance.GetLineData(FirstFactory, FirstLine)!);
        Assert.False(new FinishLineTaskCmd().Do(new(chain[1], 0)).success);
    }

    [Fact]
    public void TheMissionRewardIsPaidOnceAndNeverMarksTheNextBoard()
    {
        using var game = RulesGame.WithModels();
        var claim = new ReceiveLineMissionCompleteRewardCmd();
        var row = LineTable.Instance[FirstLine];
        int diamonds = UserModel.Instance.Diamond;
        Assert.False(claim.Do(new(FirstLine, 1)).success);

        // Finishing the board this way pays no task rewards, so the totals at the end hold the
        // mission reward alone, multiplied by the 2 passed with the claim.
        Boards.DebugFinishTask();
        Assert.True(claim.Do(new(FirstLine, 2)).success);
        Assert.True(FactoryModel.Instance.IsMissionComplete(FirstLine));
        Assert.False(claim.Do(new(FirstLine, 2)).success);

        // The main board now belongs to the second line and is finished too. A late claim for the
        // first line must neither pay nor mark this board as rewarded.
        Boards.InitTask(SecondLine);
        Boards.DebugFinishTask();
        Assert.False(claim.Do(new(FirstLine, 2)).success);
        Assert.False(Boards.IsReceivedReward(LineTaskModel.MainBoard));
        Assert.Equal(diamonds + 2 * row.MissionRewardDiamond, UserModel.Instance.Diamond);
        Assert.Equal(2 * row.MissionRewardTalent, TalentModel.Instance.Point);
    }

    [Fact]
    public void OtherMainLinesCountOnlyStationsAndProductsAndExtraLinesCountApart()
    {
        using var game = RulesGame.WithModels();
        // Both lines get the same events while the main board stands at the first line. Sales,
        // truck and manager upgrades of the second line are ignored there, but its 2 station
        // upgrades and 3 products count. Were the extra line mixed in, those would read 4 and 6.
        foreach (int lineId in new[] { SecondLine, ExtraLine })
        {
            Counters.AddSellCount(lineId, 5);
            Counters.AddTruckLvUpCount(lineId);
            Counters.AddManagerLvUpCount(lineId);
            Counters.AddStationLvUp(2, lineId);
            Counters.AddProductNumber(1001, 3, lineId);
        }

        Assert.Equal([0, 0, 0, 2, 3], Counts(FirstLine));
        Assert.Equal([5, 1, 1, 2, 3], Counts(ExtraLine));
    }

    [Fact]
    public void ACounterRecordThatNamesAnExtraLineIsRepairedOnLoading()
    {
        using var game = RulesGame.WithModels();
        Counters.AddSellCount(FirstLine, 7);
        Counters.AddProductNumber(1001, 3, FirstLine);
        // GetRecordData hands out the live record, so this puts the wrong line id into the save.
        // On loading, its counts go to the extra line, and the main record is given high counts of
        // its own, such as 200 sales.
        Counters.GetRecordData(FirstLine).LineId = ExtraLine;
        Counters.Save();

        game.Restart();

        Assert.Equal(FirstLine, Counters.LineId);
        Assert.Equal([7, 0, 0, 0, 3], Counts(ExtraLine));
        Assert.Equal([200, 100, 100, 100, 3], Counts(FirstLine));
        Assert.Equal(200, Counters.GetProductNumber(1004, FirstLine));
    }

    /// <summary>
    /// The order is sales, truck upgrades, manager upgrades, station upgrades and pieces of product
    /// 1001.
    /// </summary>
    static int[] Counts(int lineId) =>
    [
        Counters.GetSellCount(lineId), Counters.GetTruckLvUpCount(lineId), Counters.GetManagerLvUpCount(lineId),
        Counters.GetStationLvUpCount(lineId), Counters.GetProductNumber(1001, lineId),
    ];

    /// <summary>Brings the game to exactly the state that a task asks for.</summary>
    static void Meet(LineTaskTableItem task, LineData line)
    {
        var counters = Counters.GetRecordData(task.LineId);
        // Gives 0 for a task without parameters; the cases that need no subject do not read it.
        int subject = task.Params.FirstOrDefault();
        switch (LineTaskInterface.Instance.KindOf(task.Id))
        {
            case LineTaskType.AnyStationLvUp:
                // Counters are raised by the full value on top of what they hold, so the goal is
                // reached whatever was counted before. Levels further down are set outright
                // instead.
                counters.StationLvUpCount += task.Value;
                break;
            case LineTaskType.SellCount:
                counters.SellCount += task.Value;
                break;
            case LineTaskType.AnyManagerLvUp:
                counters.ManagerLvUpCount += task.Value;
                break;
            case LineTaskType.AnyTruckLvUp:
                counters.TruckLvUpCount += task.Value;
                break;
            case LineTaskType.MakeProduct:
                Counters.AddProductNumber(subject, task.Value, task.LineId);
                break;
            case LineTaskType.MaterialStationLv:
                line.materialLv = task.Value;
                break;
            case LineTaskType.HamalLv:
                line.transStationLv = task.Value;
                break;
            case LineTaskType.ProcessStationLv or LineTaskType.UnlockProcessStation:
                line.processStation[subject] = task.Value;
                break;
            case LineTaskType.TruckLv:
                line.truckInfo[subject] = task.Value;
                break;
            case LineTaskType.TruckCount:
                // Trucks are numbered from 1, and TryAdd leaves those already owned at their
                // level.
                for (int truck = 1; truck <= task.Value; truck++)
                    line.truckInfo.TryAdd(truck, 1);
                break;
            case LineTaskType.ManagerLv:
                Hire(subject).Lv = task.Value;
                break;
            case LineTaskType.ManagerCount:
                foreach (var post in LineManagerTable.Instance.GetLineManagers(task.LineId)!.Take(task.Value))
                    Hire(post.ManagerId);
                break;
        }
    }

    /// <summary>
    /// Adds the manager only if missing, so one already hired keeps its level. The caller gets the
    /// model's own record and can set the level on it.
    /// </summary>
    static ManagerInfo Hire(int managerId)
    {
        if (!ManagerModel.Instance.HaveManager(managerId))
            ManagerModel.Instance.AddManager(managerId);
        return ManagerModel.Instance.GetManagerInfo(managerId)!;
    }
}
