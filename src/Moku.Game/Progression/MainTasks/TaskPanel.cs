using System.Globalization;

namespace MokuWorks.Progression;

/// <summary>The main chain's current task as one button, with a head that slides in to introduce each new task.</summary>
public sealed class TaskPanel : BaseUI
{
    const float headMoveTime = 0.5f;
    const float DialogSeconds = 1.5f;
    const float RibbonWidth = 350;
    const float RibbonHeight = 64;

    // A small head comes in just over the ribbon, from beyond the right edge of the screen, and stops short of the HUD's right
    // column; its bubble of one line keeps to the left of it, in the low band over the ribbon that the signs of the stations at
    // the foot of the line and the trucks' buttons leave free.
    const float HeadSize = 84;
    static readonly Vector2 defaultPos = new(133, 80);
    static readonly Vector2 hidePos = defaultPos + new Vector2(300, 0);

    readonly Node ribbon = new("Ribbon");
    readonly Button taskButton = new();
    readonly Box card = new(Styles.Card(Tone.Paper));
    readonly Label taskInfoText = Kit.Small().Sized(RibbonWidth - 84, 30).Aligned(Side.Left);
    readonly Bar bar = Kit.Bar(RibbonWidth - 84, Tone.Go, 26);
    readonly Image unFinishIco = Kit.Icon(Icons.Entry("task"), 52);
    readonly Image finishIco = Kit.Icon(Icons.Check, 52);
    readonly FloatGoldInfo floatGoldInfo = new();
    readonly CoinEffectMgr coinEffectMgr = new();
    readonly Image DialogObject = Kit.Icon("Texture/UI/tiphead", HeadSize).Named("Head");
    readonly Label dialogText1 = Kit.Text().Wide(400);
    readonly Node DialogBorder;
    int taskId;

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
            UIManager.Instance.ShowUI(UINames.StoryPanel, new StoryPanelData(task.StoryLink, isMainTask: true));
    }

    // The ribbon is one line of the task over its bar; the head and its bubble come in above it.
    protected override Node Layout()
    {
        var icons = Kit.Stack(52, 52, unFinishIco, finishIco);
        var face = Kit.Stack(RibbonWidth, RibbonHeight, icons.Dock(Side.Left, 10), taskInfoText.Dock(Side.TopRight, -14, -3), bar.Dock(Side.BottomRight, -14, 8));
        taskButton.With(card, new ButtonScale()).Holding(face).Node.Size = face.Size;
        DialogObject.Holding(DialogBorder.Dock(Side.Right, -74)).At(hidePos).Hidden();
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

    protected override void OnUpdate() => Hang();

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
        DialogObject.Delay(Reading.Seconds(dialogText1, DialogSeconds)).Then(CloseDialog);
    }

    void CloseDialog()
    {
        DialogBorder.Active = false;
        DialogObject.LocalMoveXTo(hidePos.X, headMoveTime).Then(OnHeadHide);
    }

    void OnHeadHide() => DialogObject.Active = false;
}
