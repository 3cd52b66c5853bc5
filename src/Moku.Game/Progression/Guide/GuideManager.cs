namespace MokuWorks.Progression;

/// <summary>Runs the tutorial's chain of steps, and lends its two views to one-off hints. It stays open for the whole run.</summary>
public sealed class GuideManager : BaseUI
{
    const float FollowUpSeconds = 1;

    readonly GuideNormalView guideNormalView = new();
    readonly GuideOperView guideOperView = new();
    readonly Dictionary<int, (int First, int Last)> groupDic = [];
    int _guideId;
    bool isRunning;
    bool isDialogOver;
    bool isHint;

    public GuideManager() => UIType = EUIType.Front;

    /// <summary>The panel, which opens on first use; the models must have their records by then.</summary>
    public static GuideManager Instance
    {
        get
        {
            if (InstanceSlot<GuideManager>.Instance.Value is null)
                UIManager.Instance.ShowUI(UINames.GuideManager);
            return InstanceSlot<GuideManager>.Instance.Required;
        }
    }

    /// <summary>Whether a step of the chain has started and not yet finished.</summary>
    public static bool isRunningGuide => InstanceSlot<GuideManager>.Instance.Value is { isRunning: true };

    /// <summary>Whether the guide points at something with its hand; the game's other hints wait meanwhile.</summary>
    public static bool IsShowingHand => InstanceSlot<GuideManager>.Instance.Value is { guideOperView.IsHighlighting: true };

    /// <summary>Whether the guide's dialog or hand is on screen, holding what lies under it open.</summary>
    public static bool IsShowingView => InstanceSlot<GuideManager>.Instance.Value is { TakesTaps: true };

    /// <summary>Holds a hint of the game's own, unseen and still, for as long as the guide's hand shows; hints call it every frame.</summary>
    public static void HoldWhileShowingHand(Node hint)
    {
        if (hint.Suspended != IsShowingHand)
            hint.Suspended = IsShowingHand;
    }

    /// <summary>The scene's camera controller, if it has one.</summary>
    internal static CameraController? SceneCamera => Camera.Main?.Node.Get<CameraController>();

    static RecordModel Record => RecordModel.Instance;

    static bool IsBeforeFactory =>
        UIManager.Instance.IsUIShow(UINames.LoadingPanel) || UIManager.Instance.IsUIShow(UINames.GuideStoryPanel);

    bool TakesTaps => guideNormalView.Active || guideOperView.IsHighlighting;

    /// <summary>Whether a video plays, or a popup is up that the running step is not about. The foreman then waits.</summary>
    bool IsInterrupted => AdManager.isShowAd || (UIManager.Instance.TopPopup is { } popup && StepTarget?.IsWithin(popup) != true);

    Node? StepTarget => GuideView.Instance.GetGuideArea(GuideTable.Instance[_guideId].GuideArea);

    /// <summary>Starts the step that is due, if it can run now, and tells whether it did.</summary>
    public bool RunGuide()
    {
        // A hint in view keeps its turn: its owner is waiting for its callback.
        if (isRunning || IsBeforeFactory || TakesTaps)
            return false;

        if (Record.GuideId == 0)
            MoveTo(GuideTable.Instance.GetTB()[0].Id);
        if (GuideTable.Instance.GetData(Record.GuideId) is not { } step)
            return false;
        if (!Record.IsGuideFinished)
            return ShowGuide(step.Id);
        if (step.NextGuide == 0)
            return false;

        MoveTo(step.NextGuide);
        return ShowGuide(step.NextGuide);
    }

    /// <summary>Shows a step if it is the current one, its conditions hold and its target is there.</summary>
    public bool ShowGuide(int guideId)
    {
        if (Record.GuideId != guideId || !GuideCondition.CheckCondition(guideId) || !GuideView.Instance.Check(guideId))
            return false;

        var step = GuideTable.Instance[guideId];
        isRunning = true;
        SDKManager.Instance.GuideReport(guideId, step.Info);
        SceneCamera?.PauseMove();
        _guideId = guideId;
        GuideEvent.Do(guideId, step.EventName, null);
        isDialogOver = step.Dialog.Length == 0;
        if (!isDialogOver)
        {
            Log.Info($"{guideId};{step.DialogEvent}");
            GuideEvent.Do(guideId, step.DialogEvent, null);
        }

        _ShowGuideView();
        return true;
    }

    public void FinishGuide(int guideId)
    {
        GuideEvent.DoCloseEvent(guideId);
        Record.IsGuideFinished = true;
        CloseGuide();
        isRunning = false;
        SceneCamera?.ResumeMove();
    }

    public void CloseGuide()
    {
        Log.Warn("关闭引导视图");
        HideViews();
        MsgCenter.Instance.Send(MsgType.CLOSE_GUIDE);
    }

    public void ShowDialog(string line, Action? closeCb = null) => ShowDialog([line], closeCb);

    /// <summary>Lets the foreman speak outside the chain.</summary>
    public void ShowDialog(string[] lines, Action? closeCb = null)
    {
        BeginView(hint: true);
        guideNormalView.Show(lines, closeCb);
    }

    /// <summary>Highlights a target that carries a <see cref="GuideButton"/> or <see cref="GuideToggle"/>, outside the chain.</summary>
    public void ShowArea(Node target, Action? cb = null)
    {
        BeginView(hint: true);
        guideOperView.ShowArea(target, cb);
    }

    /// <summary>The first step of a group, or 0.</summary>
    public int GetFirstGuideIdInGroup(int group) => groupDic.GetValueOrDefault(group).First;

    // The target's own action runs after this, and may be what brings the next step's target into being.
    internal void OnTargetTapped(int guideId)
    {
        FinishGuide(guideId);
        if (!RunGuide())
            After(FollowUpSeconds, () => RunGuide());
    }

    protected override Node Layout() => Kit.Page(guideOperView.Hidden(), guideNormalView.Hidden());

    protected override void OnCreate()
    {
        InstanceSlot<GuideManager>.Instance.Hold(this);
        foreach (var group in GuideTable.Instance.GetTB().GroupBy(step => step.Group))
            groupDic[group.Key] = (group.First().Id, group.Last().Id);
        Init();
    }

    protected override void OnUpdate()
    {
        if (!isRunning || (isHint && TakesTaps))
            return;

        if (isHint || !(guideNormalView.Active || guideOperView.Active))
            _ShowGuideView();
        else if (guideNormalView.Active && IsInterrupted)
            HideViews();
        if (TakesTaps)
            SceneCamera?.PauseMove();
        else
            SceneCamera?.ResumeMove();
    }

    static void MoveTo(int guideId)
    {
        Record.GuideId = guideId;
        Record.IsGuideFinished = false;
    }

    // A launch goes back to the start of the saved group or, past its key step, on to the next group.
    void Init()
    {
        if (Record.GuideId == 0)
            return;

        Log.Info($"当前引导Id是  {Record.GuideId}");
        if (GuideTable.Instance.GetData(Record.GuideId) is not { } step)
            return;

        var first = Record.GuideKeyStep ? FirstStepAfter(step.Group) : GetFirstGuideIdInGroup(step.Group);
        if (first != 0 && first != step.Id)
            Record.SetGuideId(first);
    }

    int FirstStepAfter(int group)
    {
        var next = GuideTable.Instance[groupDic[group].Last].NextGuide;
        return next == 0 ? 0 : GetFirstGuideIdInGroup(GuideTable.Instance[next].Group);
    }

    // Shows what is left of the running step, so it also brings the step back after a hint.
    void _ShowGuideView()
    {
        var step = GuideTable.Instance[_guideId];
        BeginView(hint: false);
        if (!isDialogOver)
        {
            if (!IsInterrupted)
                guideNormalView.Show(step.Dialog, OnDialogOver);
        }
        else if (step.GuideArea.Length > 0)
        {
            guideOperView.Show(_guideId);
        }
        else
        {
            FinishGuide(_guideId);
            RunGuide();
        }
    }

    void OnDialogOver()
    {
        isDialogOver = true;
        _ShowGuideView();
    }

    void BeginView(bool hint)
    {
        HideViews();
        isHint = hint;
    }

    void HideViews() => guideNormalView.Active = guideOperView.Active = false;
}
