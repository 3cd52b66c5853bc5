/*
 * Turns the state of the first request in the current line's queue into what the player sees.
 * UpdateView is the centre: it picks the dialog, the waiting icon or the checklist, and runs again
 * when the line changes, a request arrives or a command has gone through. Taps run commands on the
 * model and then redraw from it, so the view keeps no copy of the request. Delivered products come
 * back as landing messages, which make the merchant react or, once the order is complete, bring up
 * his reward.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The face of the active request of the line on screen: the merchant's icon, his dialog and the checklist of products.</summary>
public sealed class TaskDelegateUI : Behaviour
{
    const float RewardDelay = 0.15f;
    /// <summary>
    /// The lowest roll at which he speaks after a landing, so raising it makes him speak less
    /// often.
    /// </summary>
    const int SpeakingChance = 50;

    const int ChecklistColumns = 4;

    readonly RequesterIcon uiBtn = new();
    readonly RequestDialog dialog = new();
    readonly Label countDownText = Kit.Small();
    // One row, so that the list stays on the wall and off the station cards below it.
    readonly Flow productParent = Flow.Grid(ChecklistColumns, new Vector2(2));
    readonly Node productObj;

    // The checklist and the merchant's icon hang on the wall, over which the line's name banner plays: they step aside meanwhile.
    readonly Node onWall = new("OnWall");

    public TaskDelegateUI() => productObj = Kit
        .Card(Tone.Paper, Kit.TightColumn(productParent, Kit.TightRow(Kit.Icon(Icons.Clock, 26), countDownText)))
        .Padded(new Edges(10, 10, 10, 14));

    /// <summary>The checklist of products and its timer, which stand on the wall while a product request is collected.</summary>
    public Node Checklist => productObj;

    static int LineId => FactoryInterface.Instance.CurLineId;

    /// <summary>
    /// With no banner in the slot the comparison with true gives false, so the wall stays visible.
    /// </summary>
    static bool LineBannerPlays => InstanceSlot<LineInfoTip>.Instance.Value?.IsPlaying == true;

    /// <summary>
    /// Null when the line has no request data or its queue is empty. It is looked up at each use,
    /// so after a command it already follows the changed queue.
    /// </summary>
    static TaskDelegateInfo? Request =>
        TaskDelegateModel.Instance.GetLineDelegateData(LineId)?.delegateQueue is [var head, ..] ? head : null;

    static TaskDelegateTableItem? Row => Request is { } request ? TaskDelegateTable.Instance[request.delegateId] : null;

    /// <summary>
    /// An unanswered offer and a reward that is due both bring the large dialog. Otherwise the
    /// small icon stands in: with a sign for a delayed offer or an accepted mini-game, and without
    /// one beside the checklist of an accepted product request.
    /// </summary>
    public void UpdateView()
    {
        // Hidden first in every case; the collecting branch alone shows it again.
        productObj.Active = false;
        if (Request is not { } request || Row is not { } row)
        {
            uiBtn.Active = false;
            dialog.Hide();
        }
        else if (request.state is TaskDelegateState.None or TaskDelegateState.CanReward)
        {
            ShowDialog(row, isFulfilled: request.state == TaskDelegateState.CanReward);
        }
        else
        {
            var isCollecting = request.state == TaskDelegateState.Accepted && row.Type == TaskDelegateType.PRODUCT;
            dialog.Hide();
            uiBtn.Show(isWaiting: !isCollecting);
            if (isCollecting)
                ShowProductView(row);
        }
    }

    /// <summary>
    /// The dialog stays outside the wall node, so a playing banner hides the icon and the checklist
    /// but not an offer being made.
    /// </summary>
    protected override Node Layout() =>
        new("", onWall.Add(productObj.Dock(Side.TopRight, 0, -6), uiBtn.Dock(Side.TopLeft, 16, -6)).Fill(), dialog);

    protected override void OnCreate()
    {
        Bind(uiBtn, OnClickIcon);
        Bind(dialog.acceptBtn, OnClickAccept);
        Bind(dialog.elseBtn, OnClickElse);
        Bind(dialog.rewardBtn, OnClickReward);
        Listen<int>(MsgType.NewTaskDelegate, OnNewTaskDelegate);
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, _ => UpdateView());
        Listen(MsgType.ADD_DELEGATE_PRODUCT_FINISH, OnProductLanded);
    }

    protected override void OnEnable()
    {
        // Catches up with whatever changed while the view was disabled, before the timer starts
        // its rounds.
        UpdateView();
        OnCountDown();
        Every(1, OnCountDown);
    }

    static void Bind(Button button, Action action) => button.Clicked += () =>
    {
        AudioManager.Instance.PlayUIClick();
        action();
    };

    static void Toast(string text) => FloatPanel.Instance.FloatInfo(text);

    protected override void OnUpdate() => onWall.Active = !LineBannerPlays;

    void ShowDialog(TaskDelegateTableItem row, bool isFulfilled)
    {
        // Needed here as well as in UpdateView, since a tap on a delayed request's icon comes
        // straight to this method.
        uiBtn.Active = productObj.Active = false;
        dialog.Show(row, LineId, isFulfilled);
    }

    void ShowProductView(TaskDelegateTableItem row)
    {
        if (!TaskDelegateModel.Instance.IsShowProductDelegateGuide)
            UIManager.Instance.ShowUI(UINames.DelegateProductTipPanel);
        // Fills in the time before the card appears, so that it does not open with the text of an
        // earlier request.
        OnCountDown();
        productObj.Active = true;
        // The rows are rebuilt from nothing, or they would pile up with each redraw. Each demand
        // is a pair of product id and amount, and a missing list leaves the card without rows.
        productParent.Node.Clear();
        foreach (var demand in TaskDelegateInterface.GetDelegateProductList(row.Id) ?? [])
            productParent.Node.Add(new TaskDelegateProductUI(demand[0], demand[1]));
    }

    void OnCountDown()
    {
        if (Request is not { } request)
        {
            countDownText.Text = "";
        }
        else if (Row?.Type == TaskDelegateType.PRODUCT)
        {
            // Takes one second off per call and writes it back to the request, stopping at zero:
            // 2, 1, 0, 0. A mini-game request skips this, as its checklist card stays hidden.
            request.residueTaskTime = Math.Max(0, request.residueTaskTime - 1);
            countDownText.Text = DateTimeTool.ConvertToMinSecond(request.residueTaskTime);
        }
    }

    void OnNewTaskDelegate(int lineId)
    {
        // A request for another line is left alone here; it is drawn when the player switches to
        // that line.
        if (lineId == LineId)
            UpdateView();
    }

    /// <summary>
    /// A delayed request gets its offer again. In the other states the tap leads to the mini-game,
    /// which for a product request means nothing happens.
    /// </summary>
    void OnClickIcon()
    {
        if (Request?.state == TaskDelegateState.Delay && Row is { } row)
            ShowDialog(row, isFulfilled: false);
        else
            OpenMiniGame();
    }

    /// <summary>
    /// The view is redrawn before the game opens, so the icon is already there for coming back to
    /// it. A product request opens no game and goes on to its checklist.
    /// </summary>
    void OnClickAccept() => CommandManager.Instance.Execute(new AcceptTaskDelegateCmd(), LineId, () =>
    {
        MsgCenter.Instance.Send(MsgType.ACCEPT_TASK_DELEGATE);
        UpdateView();
        OpenMiniGame();
    });

    void OnClickElse()
    {
        var commands = CommandManager.Instance;
        if (Row is not { } row)
            return;

        if (row.ElseButtonType == TaskDelegateTable.RefuseButton)
        {
            commands.Execute(new RefuseTaskDelegateCmd(), LineId, UpdateView, result => Toast($"无法拒绝委托{result.code}"));
            return;
        }

        Log.Info("暂缓");
        commands.Execute(new DelayTaskDelegateCmd(), LineId, UpdateView, result => Toast($"无法推迟委托{result.code}"));
    }

    void OnClickReward()
    {
        Log.Info("领奖");
        // Checked again at the tap, so one that comes after the reward was taken runs no command.
        if (Request?.state == TaskDelegateState.CanReward)
            CommandManager.Instance.Execute(new ReceiveDelegateRewardCmd(), LineId, OnRewarded);
    }

    void OnRewarded(CmdResultWithReward result)
    {
        if (result.rewardItem is { } reward)
            FloatPanel.Instance.FloatReward(dialog.rewardBtn.Node.Position + Vector2.UnitY, reward);
        else if (result.exData is int[] and [var lineId, var stationId])
            MsgCenter.Instance.Send(MsgType.ADD_EXTRA_WORKER, new ProcessHire(lineId, stationId));
        // Shows the next request in the queue, or clears the view if none is left.
        UpdateView();
    }

    void OpenMiniGame()
    {
        // Product requests and an empty queue give null, which lets callers use this method
        // without checking the type first.
        var panel = Row?.Type switch
        {
            TaskDelegateType.MING_GAME1 => UINames.MiniGame1,
            TaskDelegateType.MING_GAME2 => UINames.MiniGame2,
            TaskDelegateType.MING_GAME3 => UINames.MiniGame3,
            TaskDelegateType.MING_GAME4 => UINames.MiniGame4,
            _ => null,
        };
        if (panel is not null && Row is { } row)
            UIManager.Instance.ShowUI(panel, new MiniGameParams(row.SubId, OnFinishMiniGame));
    }

    void OnFinishMiniGame()
    {
        // Runs without a callback, so the redraw follows whatever the command's outcome and shows
        // the state the model then holds.
        CommandManager.Instance.Execute(new FinishDelegateMiniGameCmd(), LineId);
        UpdateView();
    }

    void OnProductLanded()
    {
        // An icon can land after the view has gone out of use or the request has left the queue.
        if (!IsLive || Request is not { } request)
            return;

        // The short delay lets the last product be seen landing before the dialog replaces the
        // checklist. Until then he answers a landing either with one of the comma-separated lines,
        // picked at random, or with a happy gesture.
        if (request.state == TaskDelegateState.CanReward)
            After(RewardDelay, ShowRewardIfDue);
        else if (Rng.Range(0, 100) >= SpeakingChance && TextMapManager.Instance.GetText("DelegateProductNpcDialog") is not "" and var lines)
            uiBtn.Say(Rng.Pick(lines.Split(',')));
        else
            uiBtn.Rejoice();
    }

    // By now the reward may have been taken, or another line may be on screen.
    void ShowRewardIfDue()
    {
        // Several icons may land close together and each schedule this call. The first opens the
        // dialog, and the check on it keeps the others from playing its entrance again.
        if (Request?.state == TaskDelegateState.CanReward && !dialog.Active)
            UpdateView();
    }
}
