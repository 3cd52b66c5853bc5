/*
 * Runs the task board, choosing what to show by comparing the line on screen with the line that
 * holds the tasks. UpdateView makes that choice: elsewhere it leaves just the return button, and
 * on the task line it shows the cards, then the reward button, then the next-line button. It runs
 * on enable, on two messages, when the reward panel calls back and after a line is bought. The
 * buttons move the player on through commands, messages and other panels, which lead back to
 * UpdateView.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The board of the line on screen: its three tasks, then its mission reward, then the way to the next line.</summary>
public sealed class LineTaskUI : Behaviour
{
    const string NextLineCaption = "开启下一条流水线";
    const float ButtonWidth = 400;

    readonly LineTaskItemUI[] items = [new(), new(), new()];
    readonly Node tasks = new();
    readonly Bar bar = Kit.Bar(300, Tone.Gold, 24).Holding(Kit.Tiny("通关进度").Pin(Side.Left, -48));
    internal readonly TextButton allFinishBtn = Kit.Button("领取通关奖励", Tone.Gold, Icons.Gift).Wide(ButtonWidth);
    internal readonly TextButton nextLineBtn = Kit.Button(NextLineCaption, Tone.Go, Icons.Entry("nextline")).Wide(ButtonWidth);
    internal readonly TextButton returnLineBtn = Kit.Button("返回任务流水线", Tone.Blue, Icons.Entry("task")).Wide(ButtonWidth);

    /// <summary>Whether the line's progress shows, when no notice hangs in its row.</summary>
    bool progressShown;

    static LineTaskModel Boards => LineTaskModel.Instance;

    static int _fbLineId => FactoryInterface.Instance.GetFbLineId();

    /// <summary>
    /// If _fbLineId is 7 this is 7; if it is 0 this is the model's CurLine. Most model calls below
    /// take the raw _fbLineId, 0 included, so the two must not be swapped.
    /// </summary>
    static int TaskLine => _fbLineId != 0 ? _fbLineId : Boards.CurLine;

    /// <summary>
    /// Pass true to fill the cards again from the model. After FINISH_LINE_TASK it is false,
    /// because the card that was claimed has already set its own next task.
    /// </summary>
    public void UpdateView(bool initTaskView)
    {
        var shownLine = FactoryInterface.Instance.CurLineId;
        Log.Info($"curLineId is {shownLine} taskLineId is {TaskLine}");
        if (shownLine != TaskLine)
        {
            OnInitLineView();
            return;
        }

        var isCleared = Boards.GetActiveTaskCount(_fbLineId) == 0;
        (returnLineBtn.Active, progressShown, tasks.Active) = (false, true, !isCleared);
        // OnUpdate works this out each frame as well; doing it here keeps the bar right at once.
        bar.Active = progressShown && !NoticeShows;
        allFinishBtn.Active = isCleared && !Boards.IsReceivedReward(_fbLineId);
        // Reads the state set just above, so the order counts: a cleared board offers its reward
        // until that is received, and only then the next line.
        nextLineBtn.Active = isCleared && !allFinishBtn.Active;
        if (tasks.Active && initTaskView)
            InitTaskView();
        if (nextLineBtn.Active)
            (nextLineBtn.Text, nextLineBtn.Tone) = NextLineLook();
        UpdateProgressView();
    }

    protected override Node Layout()
    {
        // Slots 0, 1 and 2 lie left, middle and right. With cards 238 wide the offsets are -244, 0
        // and 244, which fills the 726 of the stack.
        foreach (var (slot, item) in items.Index())
            tasks.Add(item.At((slot - 1) * (item.Node.Width + 6), 0));
        // The bar lies in front of the cards, so that the hand that points at a card leaves its figures readable.
        return Kit.Stack(726, 88, tasks, bar.Dock(Side.Bottom, 45, -28))
            .Add(allFinishBtn.OnClick(OnClickAllFinish), nextLineBtn.OnClick(OnClickNextLine), returnLineBtn.OnClick(OnClickReturnLine));
    }

    protected override void OnCreate()
    {
        Listen(MsgType.CHANGE_LINE_VIEW_FOR_TASK, () => UpdateView(true));
        Listen<int>(MsgType.FINISH_LINE_TASK, _ => UpdateView(false));
    }

    protected override void OnEnable() => UpdateView(true);

    /// <summary>
    /// With no notice in the slot the comparison is null with true, which is false, so the bar may
    /// show.
    /// </summary>
    static bool NoticeShows => InstanceSlot<NoticeUI>.Instance.Value?.IsShowing == true;

    // The line's notices hang in the progress row while they show.
    protected override void OnUpdate() => bar.Active = progressShown && !NoticeShows;

    // The button is grey where it leads nowhere.
    static (string Text, Tone Tone) NextLineLook()
    {
        if (_fbLineId != 0)
            return ("已通关", Tone.Disabled);

        var factoryId = FactoryTable.Instance.GetFactoryId(TaskLine);
        // Both conditions are needed: in a last factory that still has missions left, the button
        // stays green and can lead to its next line.
        var isTheEnd = FactoryTable.Instance[factoryId].NextFactory == 0 && FactoryModel.Instance.IsAllMissionComplete(factoryId);
        return isTheEnd ? ("新的工厂敬请期待", Tone.Disabled) : (NextLineCaption, Tone.Go);
    }

    static void OnClickReturnLine()
    {
        // A line in another factory needs a change of scene, one in this factory just a message,
        // and if it is already on screen nothing happens.
        var (lineId, factoryId) = (Boards.CurLine, FactoryTable.Instance.GetFactoryId(Boards.CurLine));
        if (factoryId != FactoryInterface.Instance.CurFactoryId)
        {
            CommandManager.Instance.Execute(new ViewLineCmd(), lineId);
            MainPanel.LeaveFor(SceneNames.Factory(factoryId));
        }
        else if (lineId != FactoryInterface.Instance.CurLineId)
        {
            MsgCenter.Instance.Send(MsgType.MOVE_TO_LINE, lineId);
        }
    }

    // A line that does not hold the board only offers the way back to it.
    void OnInitLineView()
    {
        // progressShown has to go off along with the bar, or OnUpdate would bring the bar back on
        // the next frame.
        tasks.Active = progressShown = bar.Active = allFinishBtn.Active = nextLineBtn.Active = false;
        returnLineBtn.Active = true;
    }

    void InitTaskView()
    {
        // Groups count from 1 while the cards and the model's list count from 0. TASK_COUNT must
        // not exceed the number of cards, or the index runs out of range.
        for (var group = 1; group <= LineTaskModel.TASK_COUNT; group++)
            InitTaskItemViewByGroup(group);
    }

    /// <summary>
    /// A group whose task id is 0 hides its card through SetData.
    /// </summary>
    void InitTaskItemViewByGroup(int group) => items[group - 1].SetData(Boards.GetTaskGroupInfo(_fbLineId)[group - 1]);

    void UpdateProgressView() => bar.Show(Boards.FinishedTaskCount(_fbLineId), Boards.GetAllTaskCount(_fbLineId));

    /// <summary>
    /// The callback runs after the claim, so that the reward button can give way to the one for the
    /// next line.
    /// </summary>
    void OnClickAllFinish() =>
        UIManager.Instance.ShowUI(UINames.LineTaskRewardPanel, new LineTaskRewardPanelData(TaskLine, () => UpdateView(true)));

    void OnClickNextLine()
    {
        if (_fbLineId != 0)
            return;

        var shownId = FactoryInterface.Instance.CurFactoryId;
        var factory = FactoryTable.Instance[FactoryTable.Instance.GetFactoryId(Boards.CurLine)];
        // While another factory is on screen and the board's factory has missions left, the tap
        // just names that factory. In the board's own factory it buys the next line, where 0 means
        // there is none. Otherwise it opens the world map, except in the board's own factory when
        // no factory follows, where nothing happens.
        if (shownId != factory.Id && !FactoryModel.Instance.IsAllMissionComplete(factory.Id))
            FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("DifferentFactoryNextLine", factory.Name));
        else if (shownId == factory.Id && FactoryInterface.Instance.GetNextLineId(shownId, Boards.CurLine) is not 0 and var next)
            UnlockNextLine(shownId, next);
        else if (shownId != factory.Id || factory.NextFactory != 0)
            MainPanel.GoToWorldMap();
    }

    void UnlockNextLine(int factoryId, int lineId) => CommandManager.Instance.Execute(new BuyLineCmd(), new(factoryId, lineId), () =>
    {
        MsgCenter.Instance.Send(MsgType.UPDATE_BUSINESS_LV);
        // Read once the purchase has gone through. The message further down wants a place counted
        // from 1, so index 2 is sent as 3.
        var index = FactoryModel.Instance.GetLines(factoryId).IndexOf(lineId);
        Log.Info($"索引时 {index}");
        // BUILD_LINE is sent from the camera's callback, so the steps below must not count on its
        // having gone out.
        CameraController.Main.MoveRightScreen(() => MsgCenter.Instance.Send(MsgType.BUILD_LINE, new LineRef(factoryId, lineId)));
        MainPanel.Shown?.UpdateLeftRightBtn(1);
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW, new LineView(factoryId, index + 1));
        MsgCenter.Instance.Send(MsgType.BUY_LINE);
        UIManager.Instance.ShowUI(UINames.NewLineUnlockPanel, new[] { lineId });
        CommandManager.Instance.Execute(new StartLineTasksCmd(), lineId);
        // Comes after StartLineTasksCmd is issued, since the view is drawn from the board's state
        // in the model.
        UpdateView(true);
    });
}
