/*
 * Shows one manager's stand and reacts to taps, the countdown ticker and remoulding messages. Init
 * sets the ids that Info and TaskTag are derived from, and InitView chooses between poster and
 * hired figure; OnCountDown then keeps effect, badge and animation in step with the manager's
 * skill. A tap normally opens the selection panel, which is handed OnEmploy and OnUpgrade as
 * callbacks. For one configured manager a streak of taps starts a timed surprise instead, which
 * changes the shared music and overlay, so EndSurprise must run even when the stand is destroyed
 * early.
 */
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>A station manager's stand: vacant with the manager's poster, or with the hired manager, its level and its countdown.</summary>
public sealed class ManagerObject : Behaviour
{
    const float SurprisePitch = 2;
    /// <summary>
    /// Grows with the scale, so that the effect keeps up with the enlarged figure: a scale of 1.5
    /// would raise it by 0.65.
    /// </summary>
    const float SurpriseEffectRise = (GlobalConfig.SurprisedManagerScale - 1) * 1.3f;

    /// <summary>How far the countdown badge stands from the middle of the stand, to its side and above it (in pixels).</summary>
    static readonly Vector2 BadgePlace = new(46, 52);

    readonly Sprite stand = new("Texture/Res/manager_stand");
    readonly SkeletonAnimationController moku = new SkeletonAnimationController("Rigs/Manager", "idle").Hidden();
    readonly OneShotEffect employEffect = new("Rigs/AppearEffect", "make");
    readonly Rig skillEffect = new Rig("Rigs/BoostEffect", "make").Hidden();
    readonly Button btn = new Button().Sized(116, 160);
    readonly Rig portrait = new("Rigs/Manager", "idle");
    readonly Node unlockImg = new(nameof(unlockImg));
    readonly Label nameText = Kit.Tiny();
    readonly Label countDownText = Kit.Tiny();
    readonly Flow countDown;
    readonly TapStreak taps;
    readonly int badgeSide;
    int lineId;
    int managerId;
    /// <summary>
    /// Stays true once set, so one stand gives at most one surprise.
    /// </summary>
    bool isSetBig;
    /// <summary>
    /// Set only while a surprise runs; OnDestroy goes by it to tell whether there is anything to
    /// undo.
    /// </summary>
    Routine? surprise;

    /// <param name="badgeSide">The side of the stand on which the countdown badge stands: 1 for the right, -1 for the left.</param>
    public ManagerObject(int badgeSide = 1)
    {
        this.badgeSide = badgeSide;
        countDown = Kit.Badge(countDownText, Tone.Blue).Hidden();
        taps = new TapStreak(this, GlobalConfig.SurprisedManagerClickCount, GlobalConfig.SurprisedManagerClickTimeLimit);
    }

    ManagerInfo? Info => ManagerModel.Instance.GetManagerInfo(managerId);

    /// <summary>The manager's place among those of its line, from 1.</summary>
    int? managerIdx => LineManagerTable.Instance.GetLineManagers(lineId)?.FindIndex(row => row.ManagerId == managerId) + 1;

    string TaskTag => $"ManagerCount{lineId}_{managerIdx}";

    public void Init(int factoryId, int lineId, int managerId)
    {
        (this.lineId, this.managerId) = (lineId, managerId);
        LineTaskTargets.Instance.AddTaskOperObject(TaskTag, btn);
        InitView();
    }

    protected override Node Layout()
    {
        var poster = new Image("Texture/Res/hiring_poster").At(0, 15);
        unlockImg.Add(poster, portrait.Scaled(0.5f).At(-2, -21), Kit.Tiny("招聘").At(0, 63), Kit.Icon(Icons.Plus, 36).At(42, -20));
        btn.Holding(unlockImg.At(0, -2), Kit.Badge(nameText, Tone.Wood).At(0, -76), countDown.At(BadgePlace.X * badgeSide, BadgePlace.Y));
        return new Node("", stand, skillEffect, moku, employEffect, btn.InWorld(Layers.WorldUi).At(0, 0.46f)).Sorted(Layers.Worker);
    }

    protected override void OnCreate() => btn.Clicked += OnClickBtn;

    protected override void OnStart()
    {
        // Run once by hand, so that the stand is right before the first tick. The ticker is kept
        // in a local so that the handler is removed from the very object it was added to.
        OnCountDown();
        var ticker = ManagerCountDown.Instance;
        ticker?.AddCountDown(OnCountDown);
        Destroyed += () => ticker?.RemoveCountDown(OnCountDown);
        Listen<int>(MsgType.REMOULD, _ => UpdateSkin());
        Listen<int>(MsgType.LocationRemouldItem, OnLocationRemouldItem);
        UpdateSkin();
    }

    protected override void OnDestroy()
    {
        LineTaskTargets.Instance.RemoveTaskOperObject(TaskTag);
        if (surprise is null)
            return;
        surprise.Stop();
        EndSurprise();
    }

    static void ShowOverlay(bool shown) => InstanceSlot<FactoryManagerSkillUI>.Instance.Value?.effect.Active = shown;

    void InitView()
    {
        var row = ManagerTable.Instance[managerId];
        nameText.Text = Info is { } manager ? $"Lv{manager.Lv}" : row.Name;
        moku.SetSkin(row.Skin);
        portrait.Skin = row.Skin;
        (moku.Active, unlockImg.Active) = (Info is not null, Info is null);
    }

    void OnUpgrade() => nameText.Text = $"Lv{Info?.Lv}";

    void OnEmploy()
    {
        InitView();
        employEffect.Play();
        ShowOverlay(false);
    }

    /// <summary>
    /// While the skill has time left, the effect runs and the badge is hidden; with 0 left and 30
    /// of cooldown, the badge shows 30; with both at 0, neither shows. A vacant stand is left as it
    /// is.
    /// </summary>
    void OnCountDown()
    {
        if (Info is not { } manager)
            return;
        var isWorking = manager.SkillResidueValidTime != 0;
        countDown.Active = manager.SkillResidueCdTime != 0 && !isWorking;
        countDownText.Text = manager.SkillResidueCdTime.ToString(CultureInfo.InvariantCulture);
        skillEffect.Active = isWorking;
        if (moku.Active)
            moku.Play(isWorking ? "make" : "idle", isLoop: true);
    }

    void OnClickBtn()
    {
        // The panel opens unless this is the hired surprise manager with its reward still
        // unclaimed. In that case taps only count towards the streak, and after the surprise they
        // do nothing until the reward is recorded.
        if (managerId != GlobalConfig.SurprisedManagerId || Info is null || RecordModel.Instance.IsReceiveSurpriseManagerReward)
            UIManager.Instance.ShowUI(UINames.ManagerSelectPanel, new ManagerSelectPanelData(managerId, OnEmploy, OnUpgrade));
        else if (!isSetBig && taps.Tap())
            Surprise();
    }

    // Its end is not the line's to time: the music must slow down again even if the line is switched off meanwhile.
    void Surprise()
    {
        SetBig();
        skillEffect.Node.LocalY += SurpriseEffectRise;
        CommandManager.Instance.Execute(new SurpriseManagerCmd(), managerId);
        ShowOverlay(true);
        AudioManager.Instance.MusicPlayer.Pitch = SurprisePitch;
        surprise = Scheduler.After(GlobalConfig.SurprisedManagerDuration, EndSurprise);
    }

    void SetBig()
    {
        AudioManager.Instance.PlaySkillSound();
        moku.ScaleTo(moku.Node.Scale * GlobalConfig.SurprisedManagerScale, 0.5f);
        isSetBig = true;
        // It comes in the middle of the taps that woke it, which are not meant for it.
        UIManager.Instance.ShowUnasked(UINames.SurpriseRewardPanel, new SurpriseRewardPanelData(
            TextMapManager.Instance.GetText("SurpriseManagerRewardInfo"),
            SurpriseRewardType.Manager,
            goldCount: 0,
            GlobalConfig.SurprisedManagerRewardDiamondCount,
            () => SetFlagCmd.Set(SavedFlag.SurpriseManagerRewarded)));
    }

    void EndSurprise()
    {
        surprise = null;
        ShowOverlay(false);
        // OnDestroy can lead here when no audio manager is left, so its absence is allowed for.
        AudioManager.InstanceOrNull?.MusicPlayer.Pitch = 1;
    }

    void UpdateSkin()
    {
        // Without an owned look for this step the stand keeps the picture it has.
        if (RemouldInterface.OwnedLook(GlobalConfig.RemouldManagerStepId) is { } picture)
            stand.Show(picture);
    }

    void OnLocationRemouldItem(int id)
    {
        // Of the stands on the visible line, only one whose id leaves 1 after division by 100
        // answers: 301 does, 302 does not.
        var isFirstOnScreen = Active && managerId % 100 == 1 && FactoryInterface.Instance.CurLineId == lineId;
        if (isFirstOnScreen && id == GlobalConfig.RemouldManagerStepId && RemouldModel.Instance.GetRemouldItemLv(id) == 1)
            RemouldInterface.Instance.PointAt(Node);
    }
}
