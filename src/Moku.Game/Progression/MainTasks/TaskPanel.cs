using System.Globalization;

namespace MokuWorks.Progression;

/// <summary>The main chain's current task as one button, with a head that slides in to introduce each new task.</summary>
public sealed class TaskPanel : BaseUI
{
    const float headMoveTime = 0.5f;
    const float DialogSeconds = 1.5f;

    static readonly Vector2 defaultPos = new(270, -210);
    static readonly Vector2 hidePos = defaultPos + new Vector2(300, 0);

    readonly Button taskButton = new();
    readonly Label taskInfoText = Kit.Text().Sized(330, 76);
    readonly Bar bar = Kit.Bar(330);
    readonly Image unFinishIco = Kit.Icon(Icons.Entry("task"), 72);
    readonly Image finishIco = Kit.Icon(Icons.Check, 72);
    readonly FloatGoldInfo floatGoldInfo = new();
    readonly CoinEffectMgr coinEffectMgr = new();
    readonly Image DialogObject = new("Texture/UI/tiphead");
    readonly Label dialogText1 = Kit.Text().Wide(400);
    readonly Node DialogBorder;
    int taskId;

    public TaskPanel()
    {
        UIType = EUIType.Normal;
        DialogBorder = Kit.Bubble(dialogText1);
    }

    public override void OnEnter() => SetTaskInfo();

    public void SetTaskInfo()
    {
        var chain = TaskModel.Instance;
        taskButton.Active = !chain.IsCurTaskFinished();
        if (!taskButton.Active)
            return;

        taskId = chain.GetCurTaskId();
        var progress = chain.GetTaskProgressInfo(taskId);
        var text = string.Format(CultureInfo.InvariantCulture, MainTaskTable.Instance[taskId].Desc, progress.value);
        taskInfoText.Text = $"{text}\n{(progress.canFinished ? "[完成]" : progress.progressString)}";
        taskInfoText.Color = progress.canFinished ? Palette.Good : Palette.Ink;
        (finishIco.Active, unFinishIco.Active) = (progress.canFinished, !progress.canFinished);
        bar.Value = (float)progress.value1 / progress.value;
        if (chain.IsCurTaskBegin() && IsLive)
            NextFrame(ShowDialog);
    }

    /// <summary>Tells the story that a finished task links to, if any.</summary>
    internal static void TellStory(MainTaskTableItem task)
    {
        if (task.StoryLink != 0)
            UIManager.Instance.ShowUI(UINames.StoryPanel, new StoryPanelData(task.StoryLink, isMainTask: true));
    }

    protected override Node Layout()
    {
        var card = Kit.Card(Tone.Paper, Kit.Row(unFinishIco, finishIco, Kit.TightColumn(taskInfoText, bar)));
        taskButton.With(new ButtonScale()).Holding(card).Node.Size = card.Node.Size;
        DialogObject.Holding(DialogBorder.Dock(Side.Right, -180)).At(hidePos).Hidden();
        return Kit.Page(taskButton.OnClick(OnClickTaskBtn).At(0, -400), DialogObject, floatGoldInfo.At(0, -320), coinEffectMgr.At(0, -400));
    }

    protected override void OnStart()
    {
        Listen(MsgType.FINISH_TASK, SetTaskInfo);
        Listen(MsgType.REFRESH_TASK_INFO, SetTaskInfo);
        // Nothing sends this yet: the listener is the game's own and stays for when something does.
        Listen<int>(MsgType.MONEY_SPEND, OnMoneySpend);
        if (CurrencyUI.goldImg is not { } gold)
            return;
        Log.Info("注册金币特效的位置");
        coinEffectMgr.targetPos = gold;
    }

    void OnMoneySpend(int amount)
    {
        if (TaskInterface.Instance.IsCurTaskType(TaskType.GoldSpend))
            SetTaskInfo();
    }

    void OnClickTaskBtn()
    {
        var task = MainTaskTable.Instance[taskId];
        if (TaskModel.Instance.GetTaskProgressInfo(taskId).canFinished)
            CommandManager.Instance.Execute(new FinishTaskCmd(), taskId, () => OnFinished(task));
        else
            UIManager.Instance.ShowUI(UINames.TaskDetailPanel, taskId);
    }

    void OnFinished(MainTaskTableItem task)
    {
        MsgCenter.Instance.Send(MsgType.FINISH_TASK);
        AudioManager.Instance.PlayGetCoinSound();
        PlayCoinEffect();
        TellStory(task);
        floatGoldInfo.Float(task.Reward);
    }

    void PlayCoinEffect() => coinEffectMgr.StartEffect();

    void ShowDialog()
    {
        if (!TaskModel.Instance.IsCurTaskBegin())
            return;

        Log.Info("显示对话");
        DialogObject.StopTweens();
        CommandManager.Instance.Execute(new ChangeTaskStateToRunningCmd(), taskId);
        (DialogObject.Node.LocalX, DialogObject.Active, DialogBorder.Active) = (hidePos.X, true, false);
        AudioManager.Instance.PlayBigMoku();
        DialogObject.LocalMoveXTo(defaultPos.X, headMoveTime).Then(OnHeadMoveEnd);
    }

    void OnHeadMoveEnd()
    {
        DialogBorder.Active = true;
        dialogText1.Text = MainTaskTable.Instance[taskId].Dialog;
        DialogObject.Delay(DialogSeconds).Then(CloseDialog);
    }

    void CloseDialog()
    {
        DialogBorder.Active = false;
        DialogObject.LocalMoveXTo(hidePos.X, headMoveTime).Then(OnHeadHide);
    }

    void OnHeadHide() => DialogObject.Active = false;
}
