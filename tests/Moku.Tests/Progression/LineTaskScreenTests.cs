/*
 * Plays the line task board and the main task on the HUD by tapping a running game, then checks
 * both the screen and the models behind it. A test starts a Driver in the factory at some stage,
 * often with a callback that first puts the save into the wanted state, then taps, lets game time
 * pass and asserts. The models and MsgCenter are singletons that test and game share, so several
 * tests write a model directly and then send a message that makes the screen catch up.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The task board on the HUD, played by taps.</summary>
public sealed class LineTaskScreenTests
{
    const int FirstLine = 1001;

    static LineTaskModel Boards => LineTaskModel.Instance;

    [Fact]
    public void ACardLeadsToItsTaskAndThenPaysIt()
    {
        using var game = Driver.InFactory();
        CameraController.Main.MoveToBottomWhitoutAni();
        game.Tap("解锁熬果酱");
        game.Wait(0.3);
        // The node is kept from before the taps, so that the last assertion can tell that this
        // very arrow was destroyed after the reward was taken.
        var arrow = game.Find<TaskOperTipArrow>().Node;
        Assert.True(Sight.IsVisible(arrow));

        game.Tap(arrow.Parent ?? arrow);
        game.Tap("领取奖励");
        // The whole balance is compared, so this equals the card's pay only while a new save
        // starts with no diamonds.
        Assert.Equal(3, UserModel.Instance.Diamond);
        Assert.True(game.Sees("熬果酱升到5级") && game.Sees("1/30"));
        game.Wait(2);
        Assert.True(arrow.IsDestroyed);
    }

    [Fact]
    public void AClearedBoardPaysDoubleAndOpensTheNextLine()
    {
        using var game = Driver.InFactory(prepare: () => Boards.DebugFinishTask());
        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.allFinishBtn)));
        game.Tap(new Vector2(375, 1290));
        game.Tap(Control.Of<LineTaskRewardPanel>(nameof(LineTaskRewardPanel.adRewardBtn)));
        game.WaitUntil(() => game.IsOpen(UINames.RewardPanel));
        Assert.Equal(2 * LineTable.Instance[FirstLine].MissionRewardTalent, TalentModel.Instance.Point);

        game.ClosePopups();
        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.nextLineBtn)));
        game.ClosePopups();
        // The board and the factory view each hold a current line, and both must have moved on
        // from 1001 together.
        Assert.Equal((1016, 1016), (Boards.CurLine, FactoryInterface.Instance.CurLineId));
        Assert.True(game.Sees("小麦田"));
        Assert.Equal(3, game.All<LineTaskItemUI>().Count);

        // Only the view goes back to 1001. The board stays on 1016, so no cards show here, and the
        // return button brings the view back to the board's line.
        MsgCenter.Instance.Send(MsgType.MOVE_TO_LINE, FirstLine);
        game.Wait(1);
        Assert.Empty(game.All<LineTaskItemUI>());
        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.returnLineBtn)));
        game.Wait(1);
        Assert.Equal(1016, FactoryInterface.Instance.CurLineId);
    }

    [Fact]
    public void AFactorysLastLineLeadsToTheWorldMap()
    {
        using var game = Driver.InFactory(GameStage.Middle, () => Boards.DebugFinishTask());
        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.allFinishBtn)));
        game.Tap(Control.Of<LineTaskRewardPanel>(nameof(LineTaskRewardPanel.rewardBtn)));
        game.ClosePopups();
        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.nextLineBtn)));
        game.WaitForScene(SceneNames.WorldMap);
    }

    [Fact]
    public void AnExtraFactoryKeepsItsOwnBoardToTheEnd()
    {
        const int TeaShop = 1018;
        using var game = Driver.InFactory(GameStage.Middle, () => FbFactoryModel.Instance.Unlock(TeaShop));
        (FbFactoryScene.lineId, FbFactoryScene.ReturnFactoryId) = (TeaShop, GlobalConfig.FirstFactoryId);
        MainPanel.LeaveFor(SceneNames.FbFactory);
        game.WaitForScene(SceneNames.FbFactory);
        // Three upgrades are recorded by hand for the tea shop, which completes its card without
        // any station being upgraded.
        LineTaskRecordModel.Instance.AddStationLvUp(3, TeaShop);
        game.Tap("升级任意工位3次");
        // The claim must count for the tea shop's own board: one task finished there, none on the
        // main board.
        Assert.Equal((1, 0), (Boards.FinishedTaskCount(TeaShop), Boards.FinishedTaskCount(LineTaskModel.MainBoard)));
        game.Wait(1);
        game.Tap("茶园升到");
        game.Wait(0.3);
        Assert.True(Sight.IsVisible(game.Find<TaskOperTipArrow>().Node));

        // Clearing the returned array in place leaves no open task in the group, which brings up
        // the button for a finished board. The message has to follow, as the write itself tells
        // the screen nothing.
        Array.Clear(Boards.GetTaskGroupInfo(TeaShop));
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW_FOR_TASK);
        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.allFinishBtn)));
        game.Tap(Control.Of<LineTaskRewardPanel>(nameof(LineTaskRewardPanel.rewardBtn)));
        game.ClosePopups();
        game.Tap("已通关");
        game.Tap(Control.Of<MainPanel>(nameof(MainPanel.fbReturnBtn)));
        game.WaitForScene(SceneNames.Factory(1001));
        Assert.Equal(3, game.All<LineTaskItemUI>().Count);
        Assert.False(Boards.IsReceivedReward(LineTaskModel.MainBoard));
    }

    [Fact]
    public void ATaskObjectFinishesItsTaskOnceAndThenExplainsIt()
    {
        // Level 5 meets the first main task. If there were no line data, the assignment would be
        // skipped silently and the first tap below would not finish anything.
        using var game = Driver.InFactory(prepare: () => FactoryModel.Instance.GetLineData(1001, FirstLine)?.materialLv = 5);
        var list = Templates.Instantiate(TaskObject.TemplatePath);
        list.Position = CameraController.Main.Node.Position - Vector2.One;
        var sparks = Templates.Instantiate("Prefabs/Effect/FireEffect");
        game.Step();
        game.Tap(list);
        // The first tap moves the chain on by exactly one id. The second must open the details,
        // since the next task is not met yet.
        Assert.Equal(MainTaskTable.FirstTaskId + 1, TaskModel.Instance.GetCurTaskId());
        game.Tap(list);
        Assert.True(game.IsOpen(UINames.TaskDetailPanel));
        game.Wait(1);
        Assert.True(sparks.IsDestroyed);
    }

    [Fact]
    public void TheLastLinesCaptionDoesNotStickToTheButton()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        game.Tap("新的工厂敬请期待");
        Assert.False(game.IsOpen(UINames.CutScreenPanel));

        // Both the board's line and the factory's are set back before the message, because the
        // redraw reads them; the caption of the finished game must then give way.
        Boards.data.curLine = FirstLine;
        FactoryInterface.Instance.SetCurLineData(1001, FirstLine);
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW_FOR_TASK);
        Assert.False(game.Sees("新的工厂敬请期待"));
    }

    [Fact]
    public void ANewGameShowsItsMainTaskOnTheHudThatIntroducesExplainsAndPaysIt()
    {
        using var game = Driver.InFactory();
        game.Wait(1);
        Assert.True(game.Sees(MainTaskTable.Instance[1001].Dialog) && TaskModel.Instance.IsCurTaskRunning());
        Assert.True(game.Sees("草莓园升到5级"));
        game.Tap("草莓园升到5级");
        Assert.True(game.Sees("草莓园升到5级 [1/5]"));
        game.Tap(Kit.CloseButtonName);

        FactoryModel.Instance.GetLineData(1001, FirstLine)?.materialLv = 5;
        // The level was written straight into the data, so the HUD has to be told to read the
        // task's progress again.
        MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
        game.Tap("[完成]");
        Assert.Equal(1002, TaskModel.Instance.GetCurTaskId());
        Assert.True(game.Sees($"+{MainTaskTable.Instance[1001].Reward}"));
        game.Wait(1);
        Assert.True(game.Sees(MainTaskTable.Instance[1002].Dialog));

        // The task comes and goes with the HUD.
        UIManager.Instance.CloseUI(UINames.MainPanel);
        Assert.False(game.IsOpen(UINames.TaskPanel));
        MainPanel.Open();
        Assert.True(game.IsOpen(UINames.TaskPanel));
    }

    // On the first line the pack machine stands at the foot of the screen, where the main task that asks for it hangs.
    [Fact]
    public void TheMainTaskLeavesThePackMachinesSignToATap()
    {
        const int PackTask = 1005;
        using var game = Driver.InFactory(prepare: () => (TaskModel.Instance.data.taskId, TaskModel.Instance.data.taskState) = (PackTask, TaskState.Running));
        FactoryModel.Instance.GetLineData(1001, FirstLine)?.gold = 1000;
        game.Wait(5);
        Assert.True(game.Sees(MainTaskTable.Instance[PackTask].Desc));

        // The label's rectangle is flipped vertically to get a point that Tap accepts. Single
        // makes the test fail if the sign is missing or appears twice.
        game.Tap(Screen.FlipY(game.Sight.Labels.Single(label => label.PlainText == "打包机").Node.ScreenRect.Center));
        Assert.False(game.IsOpen(UINames.TaskDetailPanel));
        // Level 2 proves that the tap went through to the station and bought one upgrade, which
        // also meets the task.
        Assert.Equal(2, FactoryModel.Instance.GetBoxStationLv(1001, FirstLine));
        Assert.True(game.Sees("[完成]"));
    }
}
