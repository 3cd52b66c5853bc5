using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The main chain's current task as one button, with a head that pops up to introduce each new task.</summary>
public sealed class TaskPanel : BaseUI
{
    const float headPopTime = 0.4f;
    const float DialogSeconds = 1.5f;
    const float RibbonWidth = 350;
    const float RibbonHeight = 64;

    // The head pops up over the line's first station on the left, above the belt's foot, with its bubble beneath it: there every line at
    // rest leaves room between the entries, the station signs and the manager stands, which a head coming in from a side would cross.
    static readonly Vector2 headPos = new(-270, 354);
    static readonly Vector2 bubbleOffset = new(-5, -180);

    readonly Node ribbon = new("Ribbon");
    internal readonly Button taskButton = new();
    readonly Box card = new(Styles.Card(Tone.Paper));
    readonly Label taskInfoText = Kit.Small().Sized(RibbonWidth - 84, 30).Aligned(Side.Left);
    readonly Bar bar = Kit.Bar(RibbonWidth - 84, Tone.Go, 26);
    readonly Image unFinishIco = Kit.Icon(Icons.Entry("task"), 52);
    readonly Image finishIco = Kit.Icon(Icons.Check, 52);
    readonly FloatGoldInfo floatGoldInfo = new();
    readonly CoinEffectMgr coinEffectMgr = new();
    readonly Image DialogObject = new Image("Texture/UI/tiphead").Named("Head");
    // Narrow enough that the bubble beneath the head keeps off the left column's entries and the manager stand on the right.
    readonly Label dialogText1 = Kit.Text().Wide(300);
    readonly Node DialogBorder;
    int taskId;

    // The foreman shows one head at a time, and the guide has its say first: a new task's head waits while a tip's head is up or the
    // guide speaks, is about to or highlights what to tap, and one that is still speaking when either comes goes down at once and
    // speaks again once it has gone.
    bool isDialogWaiting;
    bool isDialogClosing;

    public TaskPanel()
    {
        UIType = EUIType.Normal;
        DialogBorder = Kit.Bubble(dialogText1);
    }

    public override void OnEnter()
    {
        Hang();
        SetTaskInfo();
    }

    public void SetTaskInfo()
    {
        var chain = TaskModel.Instance;
        taskButton.Active = !chain.IsCurTaskFinished();
        if (!taskButton.Active)
            return;

        taskId = chain.GetCurTaskId();
        var progress = chain.GetTaskProgressInfo(taskId);
        taskInfoText.Text = string.Format(CultureInfo.InvariantCulture, MainTaskTable.Instance[taskId].Desc, progress.value);
        taskInfoText.Color = progress.canFinished ? Palette.Good : Palette.Ink;
        card.Style = Styles.Card(progress.canFinished ? Tone.Gold : Tone.Paper);
        (finishIco.Active, unFinishIco.Active) = (progress.canFinished, !progress.canFinished);
        bar.Value = (float)progress.value1 / progress.value;
        bar.Text = progress.canFinished ? "[完成]" : progress.progressString ?? "";
        if (chain.IsCurTaskBegin() && IsLive)
            NextFrame(ShowDialog);
    }

    /// <summary>Tells the story that a finished task links to, if any.</summary>
    internal static void TellStory(MainTaskTableItem task)
    {
        if (task.StoryLink != 0)
            UIManager.Instance.ShowUnasked(UINames.StoryPanel, new StoryPanelData(task.StoryLink, isMainTask: true));
    }

    // The ribbon is one line of the task over its bar; the head and its bubble come in above it.
    protected override Node Layout()
    {
        var icons = Kit.Stack(52, 52, unFinishIco, finishIco);
        var face = Kit.Stack(RibbonWidth, RibbonHeight, icons.Dock(Side.Left, 10), taskInfoText.Dock(Side.TopRight, -14, -3), bar.Dock(Side.BottomRight, -14, 8));
        taskButton.With(card, new ButtonScale()).Holding(face).Node.Size = face.Size;
        DialogObject.Holding(DialogBorder.Dock(Side.TopLeft, bubbleOffset.X, bubbleOffset.Y)).At(headPos).Hidden();
        return Kit.Page(ribbon.At(0, -400).Add(taskButton.OnClick(OnClickTaskBtn), DialogObject, floatGoldInfo.At(0, 20), coinEffectMgr));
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

    protected override void OnUpdate()
    {
        Hang();
        if (IsForemanElsewhere && DialogObject.Active)
            StepAside();
        else if (!IsForemanElsewhere && isDialogWaiting)
            PopHead();
    }

    static bool IsForemanElsewhere => TipPanel.IsShown || GuideManager.IsLeading;

    // The ribbon hangs where the HUD keeps room for it.
    void Hang()
    {
        if (MainPanel.Shown?.mainTaskPlace is { } place)
            ribbon.Position = place.Position;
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
        CommandManager.Instance.Execute(new ChangeTaskStateToRunningCmd(), taskId);
        isDialogWaiting = true;
        if (!IsForemanElsewhere)
            PopHead();
    }

    void PopHead()
    {
        (isDialogWaiting, isDialogClosing) = (false, false);
        DialogObject.StopTweens();
        (DialogObject.Active, DialogBorder.Active) = (true, false);
        AudioManager.Instance.PlayBigMoku();
        DialogObject.Scaled(0).ScaleTo(1, headPopTime).Eased(Ease.OutBack).Then(OnHeadMoveEnd);
    }

    void StepAside()
    {
        isDialogWaiting = !isDialogClosing;
        DialogObject.StopTweens();
        (DialogObject.Active, DialogBorder.Active) = (false, false);
    }

    void OnHeadMoveEnd()
    {
        DialogBorder.Active = true;
        dialogText1.Text = MainTaskTable.Instance[taskId].Dialog;
        DialogObject.Delay(Reading.Seconds(dialogText1, DialogSeconds)).Then(CloseDialog);
    }

    void CloseDialog()
    {
        isDialogClosing = true;
        DialogBorder.Active = false;
        DialogObject.ScaleTo(0, headPopTime).Eased(Ease.InBack).Then(OnHeadHide);
    }

    void OnHeadHide() => DialogObject.Active = false;
}
