/*
 * Brings the game to one screen after another of the story, guide, tasks, requests and talents,
 * each under a method marked as a gallery entry. An entry opens its panel directly, or drives the
 * game by waiting and tapping as a player would. Where a screen needs a certain state, Prepare
 * names one of the methods at the end, which write to the models instead of playing up to that
 * point. Some entries call another entry first and go on from where it leaves the game, so a
 * change to the first shifts the later one too.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The tutorial, the tasks and what else leads the player on.</summary>
static class ProgressionGallery
{
    const int FirstLine = 1001;
    /// <summary>
    /// Goes into the guide record as its current step, so it has to be a step at which the guide
    /// highlights something.
    /// </summary>
    const int UnlockStep = 1005;
    const int MiddleMainTask = 1010;
    const int LastMainTask = 1016;

    /// <summary>How long the line's name covers the scene after entering.</summary>
    const float LineNameSeconds = 4;

    [Gallery(GameStage.New, StartsInFactory = false, Settle = 8.5f)]
    static void GuideStoryPanel(Driver game) => game.WaitUntil(() => game.IsOpen(UINames.GuideStoryPanel));

    /// <summary>
    /// Needs the story panel open before its button can be tapped, so it runs the entry above as
    /// its first step, then gives the first page the same 8.5 seconds that entry settles for.
    /// </summary>
    [Gallery(GameStage.New, StartsInFactory = false, Settle = 7)]
    static void GuideStoryScene_SecondPage(Driver game)
    {
        GuideStoryPanel(game);
        game.Wait(8.5);
        game.Tap(Control.Of<GuideStory>(nameof(GuideStory.btn)));
    }

    /// <summary>
    /// The namespace prefix is needed: inside this class the bare name means this method, not the
    /// guide's type.
    /// </summary>
    [Gallery(GameStage.New, Settle = LineNameSeconds)]
    static void GuideManager(Driver game) => game.WaitUntil(() => Progression.GuideManager.isRunningGuide);

    /// <summary>
    /// Here the bare name is the method above, which waits for the guide to run; the prepared
    /// record makes the difference between the two screens.
    /// </summary>
    [Gallery(GameStage.Early, Prepare = nameof(ReachUnlockStep), Settle = 4.6f)]
    static void GuideManager_Highlight(Driver game) => GuideManager(game);

    /// <summary>
    /// The wait lets the line's name clear the scene before the tap. Index 2 is the third task on
    /// the board, so the prepared game must list at least three.
    /// </summary>
    [Gallery(GameStage.Early, Prepare = nameof(MeetFirstTask))]
    static void MainPanel_Tasks(Driver game)
    {
        game.Wait(LineNameSeconds);
        game.Tap(game.All<LineTaskItemUI>()[2]);
    }

    [Gallery(GameStage.Early, Prepare = nameof(ClearBoard))]
    static void LineTaskRewardPanel(Driver game) => game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.allFinishBtn)));

    /// <summary>
    /// Waits for the offer's accept button to come into sight, which shows that the merchant has
    /// slid in, and then for the line's name to go.
    /// </summary>
    [Gallery(GameStage.Early, Prepare = nameof(OfferRequest), Settle = LineNameSeconds)]
    static void MainPanel_Request(Driver game) => game.WaitUntil(() => game.Sees("接受"));

    /// <summary>
    /// Accepting a product request makes the request view open the tip by itself, as long as the
    /// tip has not been shown in this game.
    /// </summary>
    [Gallery(GameStage.Early, Prepare = nameof(OfferRequest))]
    static void DelegateProductTipPanel(Driver game) => game.Tap(Control.Of<RequestDialog>(nameof(RequestDialog.acceptBtn)));

    /// <summary>
    /// Carries on from the entry above: once the tip is tapped away, the checklist it covered is
    /// left on the wall.
    /// </summary>
    [Gallery(GameStage.Early, Prepare = nameof(OfferRequest), Settle = LineNameSeconds)]
    static void MainPanel_Checklist(Driver game)
    {
        DelegateProductTipPanel(game);
        game.Tap("知道了");
    }

    [Gallery(Prepare = nameof(PassFirstStory))]
    static void StoryPanel() => Show(UINames.StoryPanel, new StoryPanelData(StoryTable.Instance.GetTB()[0].Id));

    [Gallery]
    static void StoryNoRewardPanel() => UIManager.Instance.ShowUI(UINames.StoryNoRewardPanel);

    [Gallery]
    static void HandbookPanel() => UIManager.Instance.ShowUI(UINames.HandbookPanel);

    /// <summary>
    /// The array narrows the handbook to the kinds it holds, here products alone.
    /// </summary>
    [Gallery]
    static void HandbookPanel_Products() => Show(UINames.HandbookPanel, new[] { HandbookKind.Product });

    [Gallery(Prepare = nameof(LearnTalent))]
    static void TalentPanel() => UIManager.Instance.ShowUI(UINames.TalentPanel);

    /// <summary>The talents have just opened: the entry sparkles and a hand points at it.</summary>
    [Gallery(Settle = 0.3f)]
    static void MainPanel_TalentsOpen() => MsgCenter.Instance.Send(MsgType.COMPLETE_LINE_MISSION, GlobalConfig.TalentUnlockLine);

    [Gallery]
    static void TalentResetConfirmPanel() => UIManager.Instance.ShowUI(UINames.TalentResetConfirmPanel);

    /// <summary>A new game's first main task, as the head introduces it.</summary>
    [Gallery(GameStage.Early, Settle = 1.2f)]
    static void MainPanel_MainTask() { }

    /// <summary>The head introduces a task beside a full column of entries.</summary>
    [Gallery(GameStage.Finished, Settle = 0.5f)]
    static void MainPanel_MainTaskBesideEntries() { }

    /// <summary>
    /// Uses the same stage as the new game's first task, but with the line prepared and a longer
    /// settling time.
    /// </summary>
    [Gallery(GameStage.Early, Prepare = nameof(MeetFirstMainTask), Settle = 6)]
    static void MainPanel_MainTaskMet() { }

    /// <summary>The chain part-way, once its head has gone.</summary>
    [Gallery(Prepare = nameof(ReachMiddleMainTask))]
    static void TaskPanel(Driver game) => game.Wait(LineNameSeconds);

    [Gallery(GameStage.Finished, Prepare = nameof(ReachLastMainTask), Settle = 6)]
    static void MainPanel_LastMainTask() { }

    /// <summary>Once the last main task is claimed the ribbon is gone.</summary>
    [Gallery(GameStage.Finished, Prepare = nameof(FinishMainTasks), Settle = 6)]
    static void MainPanel_MainTasksDone() { }

    [Gallery(GameStage.Early)]
    static void TaskDetailPanel() => Show(UINames.TaskDetailPanel, MainTaskTable.FirstTaskId);

    /// <summary>
    /// Does nothing if the line has no data, because the null-conditional assignment is skipped.
    /// </summary>
    static void MeetFirstMainTask() => FactoryModel.Instance.GetLineData(GlobalConfig.FirstFactoryId, FirstLine)?.materialLv = 5;

    static void ReachMiddleMainTask() => ReachMainTask(MiddleMainTask, TaskState.Running);

    static void ReachLastMainTask() => ReachMainTask(LastMainTask, TaskState.Running);

    static void FinishMainTasks() => ReachMainTask(LastMainTask, TaskState.Finished);

    /// <summary>
    /// Sets the chain's place and state together and sends no message itself, so a task panel
    /// already on screen would not redraw from this alone.
    /// </summary>
    static void ReachMainTask(int taskId, TaskState state) => (TaskModel.Instance.data.taskId, TaskModel.Instance.data.taskState) = (taskId, state);

    /// <summary>
    /// Replaces the whole record, so whatever else the old one held is dropped along with its step.
    /// </summary>
    static void ReachUnlockStep() => RecordModel.Instance.data.guideRecord = new() { curGuideId = UnlockStep };

    static void MeetFirstTask() => LineTaskRecordModel.Instance.AddStationLvUp(3, FirstLine);

    static void ClearBoard() => LineTaskModel.Instance.DebugFinishTask();

    /// <summary>
    /// Offers the first row of the request table on the first line. The tip and checklist entries
    /// count on that row being a product request.
    /// </summary>
    static void OfferRequest() => TaskDelegateModel.Instance.AddDelegate(FirstLine, TaskDelegateTable.Instance.GetTB()[0].Id);

    static void PassFirstStory() => StoryModel.Instance.data.finishedCount = 1;

    static void LearnTalent() => TalentModel.Instance.UpgradeTalent(TalentType.HamalCount);

    /// <summary>
    /// Passes a panel its parameter with the type the caller gave it, for the entries whose panel
    /// takes one.
    /// </summary>
    static void Show<T>(string panel, T data) => UIManager.Instance.ShowUI(panel, data);
}
