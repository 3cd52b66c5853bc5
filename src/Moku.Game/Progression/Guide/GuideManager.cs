using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Runs the tutorial's chain of steps, and lends its two views to one-off hints. It stays open for the whole run.</summary>
public sealed class GuideManager : BaseUI
{
    const float FollowUpSeconds = 1;

    readonly GuideNormalView guideNormalView = new();
    readonly GuideOperView guideOperView = new();
    readonly Dictionary<int, (int First, int Last)> groupDic = [];
    int _guideId;
    GuideState state;

    // What a hint interrupted, and comes back once the hint has gone.
    GuideState stateBeforeHint;

    // Whether the foreman goes on from his own last line, and so may speak at once.
    bool followsDialog;

    public GuideManager() => UIType = EUIType.Front;

    /// <summary>Where the chain stands. A hint borrows the views from whatever state it finds, and gives them back.</summary>
    enum GuideState
    {
        /// <summary>No step runs.</summary>
        Idle,

        /// <summary>A step runs and the foreman speaks its lines, or waits to while something else is in front.</summary>
        Speaking,

        /// <summary>A step runs and its target is highlighted until it is tapped.</summary>
        Pointing,

        /// <summary>A one-off hint is in view.</summary>
        Hint,
    }

    /// <summary>The open panel. It is opened once the models have their records (<see cref="Open"/>), and stays open for the run.</summary>
    public static GuideManager Instance => InstanceSlot<GuideManager>.Instance.Required;

    /// <summary>Whether a step of the chain has started and not yet finished.</summary>
    public static bool isRunningGuide => InstanceSlot<GuideManager>.Instance.Value is { IsRunning: true };

    /// <summary>
    /// Whether the guide points at something: with its hand, with the arrows of the foreman as he speaks, or with a pointer that goes
    /// on from one of its steps. The game's other hints wait meanwhile.
    /// </summary>
    public static bool IsShowingHand =>
        InstanceSlot<GuideManager>.Instance.Value is { TakesTaps: true } or { IsAboutToSpeak: true } || GuideView.Instance.IsPointing;

    /// <summary>
    /// Whether the guide has the player's eye: its dialog or the target that it highlights is on screen, or the foreman is about to
    /// speak. The foreman's heads of his own wait meanwhile, as his word in the guide comes first.
    /// </summary>
    public static bool IsLeading => InstanceSlot<GuideManager>.Instance.Value is { TakesTaps: true } or { IsAboutToSpeak: true };

    /// <summary>Whether the guide's dialog or hand is on screen, holding what lies under it open.</summary>
    public static bool IsShowingView => InstanceSlot<GuideManager>.Instance.Value is { TakesTaps: true };

    /// <summary>
    /// Holds a hint of the game's own, unseen and still, while the guide points at something else, a popup stands over the hint, or
    /// another hint has the turn (<see cref="HintTurn"/>); hints call it every frame. What goes with a hint, such as its glow, waits
    /// with it for the guide and popups, but not for another's turn. A pointer of the guide's gives way only to its views.
    /// </summary>
    public static void HoldHint(Node hint, HintRank rank = HintRank.Other, Node? companion = null)
    {
        var isPointer = GuideView.Instance.IsPointer(hint);
        var waits = (isPointer ? IsShowingView : IsShowingHand) || (UIManager.Instance.TopPopup is { } popup && !hint.IsWithin(popup.Node));
        var held = waits || (!isPointer && !HintTurn.Instance.Admits(hint, rank));
        if (hint.Suspended != held)
            hint.Suspended = held;
        if (companion is not null && companion.Suspended != waits)
            companion.Suspended = waits;
    }

    /// <summary>The scene's camera controller, if it has one.</summary>
    internal static CameraController? SceneCamera => Camera.Main?.Node.Get<CameraController>();

    static RecordModel Record => RecordModel.Instance;

    static bool IsBeforeFactory =>
        UIManager.Instance.IsUIShow(UINames.LoadingPanel) || UIManager.Instance.IsUIShow(UINames.GuideStoryPanel);

    bool IsRunning => (state == GuideState.Hint ? stateBeforeHint : state) != GuideState.Idle;

    bool TakesTaps => guideNormalView.Active || guideOperView.IsHighlighting;

    // A step's dialog waits for the pointer to rest, as a popup that the game raises of its own accord does.
    bool IsAboutToSpeak => state == GuideState.Speaking && !guideNormalView.Active && !IsInterrupted;

    /// <summary>Whether a video plays, or a popup is up that the running step is not about. The foreman then waits.</summary>
    bool IsInterrupted => AdManager.isShowAd || (UIManager.Instance.TopPopup is { } popup && StepTarget?.IsWithin(popup) != true);

    Node? StepTarget => GuideView.Instance.GetGuideArea(GuideTable.Instance[_guideId].GuideArea);

    /// <summary>Opens the panel if it is not open yet; the models must have their records by then.</summary>
    public static GuideManager Open()
    {
        if (InstanceSlot<GuideManager>.Instance.Value is null)
            UIManager.Instance.ShowUI(UINames.GuideManager);
        return Instance;
    }

    /// <summary>Starts the step that is due, if it can run now, and tells whether it did. Steps that finish as they start are run through.</summary>
    public bool RunGuide()
    {
        var started = false;
        while (CanStart && DueStep() is not 0 and var guideId && ShowGuide(guideId))
        {
            started = true;
            if (state != GuideState.Idle)
                break;
        }
        return started;
    }

    public void FinishGuide(int guideId)
    {
        GuideEvent.DoCloseEvent(guideId);
        GuideStepCmd.Run(GuideStepChange.Finish);
        CloseGuide();
        state = GuideState.Idle;
        SceneCamera?.ResumeMove();
    }

    public void CloseGuide()
    {
        Log.Info("关闭引导视图");
        HideViews();
        MsgCenter.Instance.Send(MsgType.CLOSE_GUIDE);
    }

    public void ShowDialog(string line, Action? closeCb = null) => ShowDialog([line], closeCb);

    /// <summary>
    /// Lets the foreman speak outside the chain, once the pointer has rested, as a popup that the game raises of its own accord does:
    /// his first line takes no tap meant for what lay beneath.
    /// </summary>
    public void ShowDialog(string[] lines, Action? closeCb = null) => UIManager.Instance.RunUnasked(() =>
    {
        BeginHint();
        guideNormalView.Show(lines, closeCb);
    });

    /// <summary>Highlights a target that carries a <see cref="GuideButton"/> or <see cref="GuideToggle"/>, outside the chain.</summary>
    public void ShowArea(Node target, Action? cb = null)
    {
        BeginHint();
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

    // Brings the step's view back when something has taken it away: a hint that is over, a popup that has closed, a close from
    // outside. Nothing is shown again while it stands.
    protected override void OnUpdate()
    {
        if (state == GuideState.Hint)
        {
            if (TakesTaps)
                return;
            state = stateBeforeHint;
            if (state != GuideState.Idle)
                ShowStep();
        }

        switch (state)
        {
            case GuideState.Idle:
                return;
            case GuideState.Speaking when guideNormalView.Active && IsInterrupted:
                HideViews();
                break;
            case GuideState.Speaking when !guideNormalView.Active && !IsInterrupted:
            case GuideState.Pointing when !guideOperView.Active:
                ShowStep();
                break;
        }
        if (TakesTaps)
            SceneCamera?.PauseMove();
        else
            SceneCamera?.ResumeMove();
    }

    // A hint in view keeps its turn: its owner is waiting for its callback.
    bool CanStart => !IsRunning && !IsBeforeFactory && !TakesTaps;

    /// <summary>The step that is due, moving on past a finished one; 0 for none.</summary>
    static int DueStep()
    {
        if (Record.GuideId == 0)
            MoveTo(GuideTable.Instance.GetTB()[0].Id);
        if (GuideTable.Instance.GetData(Record.GuideId) is not { } step)
            return 0;
        if (!Record.IsGuideFinished)
            return step.Id;
        if (step.NextGuide != 0)
            MoveTo(step.NextGuide);
        return step.NextGuide;
    }

    /// <summary>Starts a step if it is the current one, its conditions hold and its target is there.</summary>
    bool ShowGuide(int guideId)
    {
        if (Record.GuideId != guideId || !GuideCondition.CheckCondition(guideId) || !GuideView.Instance.Check(guideId))
            return false;

        var step = GuideTable.Instance[guideId];
        state = step.Dialog.Length == 0 ? GuideState.Pointing : GuideState.Speaking;
        SDKManager.Instance.GuideReport(guideId, step.Info);
        SceneCamera?.PauseMove();
        _guideId = guideId;
        GuideEvent.Do(guideId, step.EventName, null);
        if (state == GuideState.Speaking)
        {
            Log.Info($"{guideId};{step.DialogEvent}");
            GuideEvent.Do(guideId, step.DialogEvent, null);
        }

        ShowStep();
        return true;
    }

    static void MoveTo(int guideId) => GuideStepCmd.Run(GuideStepChange.MoveTo, guideId);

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
            GuideStepCmd.Run(GuideStepChange.Resume, first);
    }

    int FirstStepAfter(int group)
    {
        var next = GuideTable.Instance[groupDic[group].Last].NextGuide;
        return next == 0 ? 0 : GetFirstGuideIdInGroup(GuideTable.Instance[next].Group);
    }

    // Shows what is left of the running step; a step with nothing left to show finishes, and tells so.
    bool ShowStep()
    {
        var step = GuideTable.Instance[_guideId];
        HideViews();
        if (state == GuideState.Speaking)
        {
            // Opened after an action of the player's, the dialog would take the taps meant for what was pressed, and skip lines
            // unread; it opens once the pointer has rested. A press begun before then ends on what it pressed.
            if (!IsInterrupted && (followsDialog || UIManager.HasPointerRested))
                guideNormalView.Show(step.Dialog, OnDialogOver);
            return false;
        }
        if (step.GuideArea.Length > 0)
        {
            guideOperView.Show(_guideId);
            return false;
        }
        FinishGuide(_guideId);
        return true;
    }

    void OnDialogOver()
    {
        state = GuideState.Pointing;
        followsDialog = true;
        if (ShowStep())
            RunGuide();
        followsDialog = false;
    }

    void BeginHint()
    {
        HideViews();
        if (state != GuideState.Hint)
            (stateBeforeHint, state) = (state, GuideState.Hint);
    }

    void HideViews() => guideNormalView.Active = guideOperView.Active = false;
}
