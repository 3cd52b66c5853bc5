/*
 * Draws the HUD slot for the leader of the line on screen and fires that leader's skill. The slot
 * keeps no copy of the leader's state but reads LineLeader and FactoryModel at each redraw.
 * OnChangeLineView redraws the portrait, lock, plus sign and red dot and ends in OnShowCountDown,
 * which redraws the skill's state. While the slot is enabled, a tick each second runs the skills
 * down and redraws the countdown. A tap on the star goes from UseSkill through UseManagerSkillCmd
 * to OnSkillFired, which plays the effects and tells the listeners.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The HUD's slot for the line's leader, which fires its skill. Leader skills run down only while it shows.</summary>
public sealed class ManagerBtn(ManagerSkillTip skillTip) : Behaviour
{
    const string SkillGuideArea = "UseManagerSkillButton";
    const float SlotSize = 92;
    const float SlotRadius = 22;

    static readonly Color Ready = Color.Rgb(0x2BD32F);
    static readonly Color Charging = Color.Rgb(0xFFE71C);

    internal readonly Button btn = new();
    const float FireSize = SlotSize - 40;
    const float FireBob = 8;

    internal readonly Button useSkillBtn = Kit.RoundButton(Icons.Star, Tone.Go, FireSize);
    readonly Node red = Kit.RedDot();
    readonly Box managerIconBg = new(Styles.Card(Tone.Teal, SlotRadius) with { ShadeDepth = 6 });
    readonly Image managerIcon = Kit.Icon(null, SlotSize - 14);
    readonly Image lockImage = Kit.Icon(Icons.Lock, 52);
    readonly Image add = Kit.Icon(Icons.Plus, 52);
    readonly Bar countdownBar = Kit.Bar(SlotSize - 8, Tone.Gold, 18);
    readonly Box usingSkillMask = new(Palette.Ink.WithAlpha(0.55f), SlotRadius);
    readonly Label countdownText = Kit.Title();
    readonly Label nameText = Kit.Tiny();
    readonly OneShotEffect useSkillClickEffect = new("Rigs/SparkleEffect", "animation");

    protected override Node Layout()
    {
        btn.Sized(SlotSize, SlotSize).With(managerIconBg, new ButtonScale(), new GuideButton { normalClick = OnClickBtn });
        btn.Holding(managerIcon.At(0, 2), lockImage.At(0, 6), add.At(0, 6), usingSkillMask.Fill(), countdownText.At(0, 8));
        btn.Holding(countdownBar.At(0, -23), nameText.At(0, -44), red);
        useSkillBtn.With(new GuideButton { normalClick = UseSkill });
        useSkillBtn.Holding(Kit.Tiny("释放").Pin(Side.Bottom, 0, 6));
        // On the slot's inner upper corner, so that even at the top of its bob it stays on the bottom bar, clear of the main task,
        // the rush and the scene's lowest signs, and leaves the slot's name and the rest of it to tap.
        var besideSlot = new Vector2((FireSize - SlotSize) / 2, 8 + (SlotSize - FireSize) / 2 - FireBob);
        // With a slot of 92 and a star button of 52, besideSlot is (-20, 20). The bob lifts the
        // button by 8 to 28, where its top edge is at 28 + 26 = 54, level with the slot's own top
        // at 8 + 46.
        return Kit.Stack(SlotSize, 94, btn.At(0, 8), useSkillBtn.At(besideSlot), useSkillClickEffect.At(besideSlot));
    }

    protected override void OnStart()
    {
        Listen(MsgType.PROCESS_UNLOCK, SetButtonActivate);
        Listen(MsgType.CHANGE_LINE_VIEW_DATA, OnChangeLineView);
        Listen(MsgType.REWARD_MANAGER, UpdateRedPoint);
        Listen<int>(MsgType.SELECT_MANAGER, _ => UpdateRedPoint());
        useSkillBtn.LocalMoveYTo(useSkillBtn.Node.LocalY + FireBob, 0.4f).Yoyo();
        SetButtonActivate();
    }

    protected override void OnEnable()
    {
        // Before its start the button is on even while the function is closed, and must not invite the guide yet.
        if (LineLeader.IsFunctionOpen)
            GuideView.Instance.RegisterGuideArea(GuideArea.ManagerButton, btn);
        GuideView.Instance.RegisterGuideArea(SkillGuideArea, useSkillBtn);

        // An extra factory announces no change of line.
        OnChangeLineView();
        RunManagerSkillTimer();
        Every(1, RunManagerSkillTimer);
    }

    protected override void OnDisable()
    {
        GuideView.Instance.Remove(GuideArea.ManagerButton);
        GuideView.Instance.Remove(SkillGuideArea);
    }

    /// <summary>
    /// An unlocked station can open the whole function or just the slot of the line on screen, so
    /// both are looked at again.
    /// </summary>
    void SetButtonActivate()
    {
        Active = LineLeader.IsFunctionOpen;
        OnChangeLineView();
    }

    void OnChangeLineView()
    {
        // A closed slot is grey with a lock, an open one shows its leader's portrait, and an open
        // one without a leader shows the plus sign.
        var isOpen = LineLeader.IsSlotOpen;
        managerIcon.Show(isOpen ? LineLeader.Portrait : null);
        (btn.Node.Grey, lockImage.Active, add.Active) = (!isOpen, !isOpen, isOpen && LineLeader.Id == 0);
        UpdateRedPoint();
        OnShowCountDown();
    }

    void UpdateRedPoint() => red.Active = LineLeader.IsSlotOpen && LineLeader.Id == 0 && ManagerInterface.HaveNoWorkingManager();

    void RunManagerSkillTimer()
    {
        // Passes the factory on screen and not just its line, so the tick covers that factory's
        // leaders and not only the one drawn here.
        CommandManager.Instance.Execute(new RunDownLeaderSkillsCmd(), LineLeader.FactoryId);
        OnShowCountDown();
    }

    /// <summary>
    /// The states are tested in order: no leader, running, charging, ready. A running skill hides
    /// the bar and shows its seconds over the mask. While charging, the bar shows the share already
    /// regained: with a cooldown of 60 seconds and 15 left it stands at 1 - 15 / 60 = 0.75. The
    /// cast to float keeps that fraction from being cut to a whole number.
    /// </summary>
    void OnShowCountDown()
    {
        var hasLeader = LineLeader.Id != 0;
        var secondsLeft = FactoryModel.Instance.GetManagerSkillResidueTime(LineLeader.FactoryId, LineLeader.LineId);
        var coolDownLeft = FactoryModel.Instance.GetManagerSkillResidueCDTime(LineLeader.FactoryId, LineLeader.LineId);
        var isRunning = hasLeader && secondsLeft > 0;
        useSkillBtn.Active = LineLeader.CanFire;
        usingSkillMask.Active = isRunning;
        countdownBar.Active = hasLeader && !isRunning;
        countdownText.Text = isRunning ? $"{secondsLeft}" : "";
        (nameText.Text, nameText.Color, countdownBar.Value) =
            !hasLeader ? ("主管", Color.White, 0)
            : isRunning ? ("释放中", Ready, 0)
            : coolDownLeft > 0 ? ("充能中", Charging, 1 - (float)coolDownLeft / ManagerInterface.GetManagerSkillCD(LineLeader.FactoryId))
            : ("可释放", Ready, 1f);
    }

    void OnClickBtn()
    {
        // The selection panel is handed OnChangeLineView as its callback, by which this slot can
        // be redrawn for the new leader.
        if (LineLeader.IsSlotOpen)
            UIManager.Instance.ShowUI(UINames.SelectManagerPanel, new SelectManagerPanelData(OnChangeLineView));
        else
            FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("LeaderUnlockTip"));
    }

    void UseSkill()
    {
        // Asks again although the button shows only while the skill can fire, because that was
        // last checked at the latest redraw, and the state may have changed since.
        if (LineLeader.CanFire)
            CommandManager.Instance.Execute(new UseManagerSkillCmd(), new(LineLeader.FactoryId, LineLeader.LineId), OnSkillFired);
    }

    /// <summary>
    /// Runs as the command's callback, because ShowTip reads the running effect and shows nothing
    /// while there is none. USE_MANAGER_SKILL makes ManagerSkillTipUI redraw at once instead of at
    /// its next tick.
    /// </summary>
    void OnSkillFired()
    {
        useSkillClickEffect.Play();
        AudioManager.Instance.PlayClickUseSkillBtn();
        AudioManager.Instance.PlaySkillSound();
        if (TaskInterface.Instance.IsCurTaskType(TaskType.MasterSkillNumber))
            MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
        skillTip.ShowTip();
        OnShowCountDown();
        MsgCenter.Instance.Send(MsgType.USE_MANAGER_SKILL);
    }
}
