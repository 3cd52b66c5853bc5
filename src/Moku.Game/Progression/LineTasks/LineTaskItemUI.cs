using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>A card of the board: a tap claims its task, or leads to where it can be worked on.</summary>
public sealed class LineTaskItemUI : Behaviour
{
    const float HintRest = 120;
    const float HintTop = 140;
    readonly Box card = new(Styles.Card(Tone.Paper));
    readonly Label nameText = Kit.Small().Sized(216, 30).Aligned(Side.Left);
    readonly Bar bar = Kit.Bar(142, Tone.Go, 30);
    readonly Node red = Kit.RedDot();
    readonly Image icon = Kit.Icon(null, 38);
    readonly Label countText = Kit.Tiny().Sized(76, 28);
    readonly PointerTarget tipsBtn = new();
    readonly PriceTag tipsPrice = Kit.Price();
    readonly Node tips;
    readonly Node guideTips = new("", new Sprite(Icons.Hand).At(30, -150));
    int _taskId;

    // Whether the card took its next task while the player was tapping: a tap that follows in the same burst was meant for the task
    // that was claimed, and the way to the new one waits until the taps pause.
    bool isNewUnderTaps;
    bool isLeadPending;

    public LineTaskItemUI() => tips = Kit.Bubble(tipsPrice);

    static int Board => FactoryInterface.Instance.GetFbLineId();

    /// <summary>Shows a task, or hides the card for 0.</summary>
    public void SetData(int taskId)
    {
        _taskId = taskId;
        Active = taskId != 0;
        _UpdateView();
    }

    protected override Node Layout()
    {
        tipsBtn.Pressed += OnTipsPointDown;
        tipsBtn.Released += OnTipsPointUp;
        icon.Holding(countText.Pin(Side.Bottom, 0, -1));
        // The hand that points at the card lies on it under its texts, which it would otherwise hide.
        return Kit.Stack(238, 88, guideTips.Hidden(), nameText.Dock(Side.Top, 2, -7), bar.Dock(Side.BottomLeft, 13, 16))
            .Add(icon.Dock(Side.BottomRight, -24, 17), tipsBtn.Sized(60, 50).Dock(Side.BottomRight), red, tips.Pin(Side.Bottom, 0, -36).Hidden())
            .With(card, new Button().OnClick(OnClickTask), new ButtonScale());
    }

    protected override void OnCreate()
    {
        Listen(MsgType.LINE_TASK_CHECK, _UpdateView);
        Listen(MsgType.FINISH_TASK, HideHint);
    }

    static RewardItem RewardOf(LineTaskTableItem task) =>
        task.RewardGold != 0 ? RewardItem.Gold(task.RewardGold) : RewardItem.Diamonds(task.RewardDiamond);

    protected override void OnUpdate()
    {
        GuideManager.HoldHint(guideTips, HintRank.Task);
        if (UIManager.HasPointerRested)
            isNewUnderTaps = false;
    }

    void _UpdateView()
    {
        if (_taskId == 0)
            return;

        var task = LineTaskTable.Instance[_taskId];
        var progress = LineTaskInterface.Instance.GetTaskProgressInfo(_taskId);
        icon.Show(Item.GetTexturePath(RewardOf(task).itemId));
        countText.Text = DataTool.BigNumberConvert(RewardOf(task).itemCount);
        nameText.Text = task.Desc;
        bar.Show(progress.curValue, progress.destValue);
        if (progress.canFinished)
            bar.Text = "领取奖励";
        red.Active = progress.canFinished;
        nameText.Color = progress.canFinished ? Palette.Good : Palette.Ink;
        card.Style = Styles.Card(progress.canFinished ? Tone.Gold : Tone.Paper);

        var canFinish = LineTaskModel.Instance.CanFinishTask(_taskId, Board);
        tipsBtn.Active = !canFinish;
        if (canFinish && LineTaskModel.Instance.IsNeverFinishTask(Board))
            ShowHint();
        else
            HideHint();
    }

    void ShowHint()
    {
        if (guideTips.Active)
            return;
        guideTips.Active = true;
        guideTips.At(0, HintRest).LocalMoveYTo(HintTop, 0.5f).Yoyo();
    }

    void HideHint()
    {
        guideTips.StopTweens();
        guideTips.Active = false;
    }

    void OnTipsPointDown()
    {
        var reward = RewardOf(LineTaskTable.Instance[_taskId]);
        tipsPrice.Text = $"x{reward.itemCount}";
        tipsPrice.Icon.Show(Item.GetTexturePath(reward.itemId));
        tips.Active = true;
    }

    void OnTipsPointUp() => tips.Active = false;

    void OnClickTask()
    {
        if (LineTaskModel.Instance.CanFinishTask(_taskId, Board))
            CommandManager.Instance.Execute(new FinishLineTaskCmd(), new(_taskId, Board), OnFinished);
        else if (!isNewUnderTaps)
            LineTaskTargets.Instance.MoveToTaskOperObject(_taskId);
        else if (!isLeadPending)
            LeadOnceRested(_taskId);
    }

    void LeadOnceRested(int taskId)
    {
        isLeadPending = true;
        UIManager.Instance.RunUnasked(() =>
        {
            isLeadPending = false;
            if (IsLive && _taskId == taskId)
                LineTaskTargets.Instance.MoveToTaskOperObject(taskId);
        });
    }

    void OnFinished(CmdResultWithReward result)
    {
        // Measured from the card's foot, since a unit above its middle is half off the screen.
        var start = Node.Position + new Vector2(0, 1 - Node.Height / 2 / Screen.PixelsPerUnit);
        var finishedId = _taskId;
        SetData(result.exData as int? ?? 0);
        isNewUnderTaps = true;
        foreach (var reward in result.rewardItems)
            FloatPanel.Instance.FloatReward(start, reward);
        MsgCenter.Instance.Send(MsgType.FINISH_LINE_TASK, finishedId);

        // The other cards lose their first-time hint, and one of the same kind has had its counter restarted.
        LineTaskInterface.Instance.OnTaskRecordChange();
    }
}
