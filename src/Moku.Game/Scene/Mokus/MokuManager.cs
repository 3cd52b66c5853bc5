using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>A station's master, who comes at a certain level and offers a timed skill. It stands with its feet on the node.</summary>
public sealed class MokuManager(ManagerType managerType) : LineBehaviour
{
    const int UnlockLv = GlobalConfig.UnlockMasterNeedStationLv;
    const int skillTime = SkillTiming.MasterSkillSeconds;
    const int skillCDTime = SkillTiming.MasterRestSeconds;

    readonly SkeletonAnimationController mokuManagerModel = new("Rigs/Master", "idle");
    readonly Button unlockButton = Kit.Pressable(Kit.Stack(
        112,
        140,
        new Image("Texture/Res/master_seat").At(0, 0),
        Kit.Icon(Icons.Lock, 38).At(38, -28),
        Kit.Badge(Kit.Tiny(TitleOf(managerType)), Tone.Wood).At(0, -70)));

    readonly Label countDownText = Kit.Amount();
    Routine? skill;
    Routine? cooldown;

    public Button SkillButton { get; } = Kit.Pressable(Kit.Stack(104, 52, Kit.Caption("加油")).With(new Box(Styles.Raised(Tone.Gold, 22))));

    (MsgType LvUp, MsgType Start, MsgType Stop) Messages => managerType switch
    {
        ManagerType.Process => (MsgType.PROCESS_LV_UP, MsgType.START_PROCESS_SKILL, MsgType.STOP_PROCESS_SKILL),
        ManagerType.Pack => (MsgType.PACK_LV_UP, MsgType.START_PACK_SKILL, MsgType.STOP_PACK_SKILL),
        _ => (MsgType.TRANS_LV_UP, MsgType.START_TRANS_SKILL, MsgType.STOP_TRANS_SKILL),
    };

    bool isCD => cooldown is not null;

    /// <summary>Whether a skill of this master's kind runs, on whichever line it was started.</summary>
    bool IsKindInSkill => managerType switch
    {
        ManagerType.Process => SkillManager.Instance.IsInProcessSkill,
        ManagerType.Pack => SkillManager.Instance.IsInPackSkill,
        _ => SkillManager.Instance.IsInTransSkill,
    };

    bool IsUnlocked => UnlockLv <= managerType switch
    {
        ManagerType.Process => FactoryModel.Instance.GetProcessStationMaxLv(FactoryId, LineId),
        ManagerType.Pack => FactoryModel.Instance.GetBoxStationLv(FactoryId, LineId),
        _ => FactoryModel.Instance.GetTransStationLv(FactoryId, LineId),
    };

    protected override Node Layout() => new(
        "",
        new Sprite("Texture/Res/manager_stand"),
        mokuManagerModel.Scaled(0.85f),
        unlockButton.Named(nameof(unlockButton)).InWorld(Layers.WorldUi).At(0, 0.45f).OnClick(ShowUnlockHint),
        SkillButton.Named(nameof(SkillButton)).InWorld(Layers.WorldUi).At(0, -0.17f).OnClick(UseSkill),
        countDownText.Sorted(Layers.WorldUi).At(0, -0.17f).Hidden());

    protected override void OnStart()
    {
        Listen(Messages.LvUp, OnStationLvUp);
        Listen(MsgType.ON_HANDLE_GLOBDL_SKILL_START, ShowBusy);
        Listen(MsgType.ON_HANDLE_GLOBDL_SKILL_STOP, OnGlobalSkillStop);
        RefreshUnlock();
    }

    protected override void OnDestroy()
    {
        if (skill is null)
            return;

        skill.Stop();
        MsgCenter.Instance.Send(Messages.Stop);
    }

    static string TitleOf(ManagerType type) => type switch
    {
        ManagerType.Process => "加工大师",
        ManagerType.Pack => "打包大师",
        _ => "运输大师",
    };

    // Until the master comes, his hat keeps the place.
    void RefreshUnlock()
    {
        SkillButton.Active = mokuManagerModel.Active = IsUnlocked;
        unlockButton.Active = !IsUnlocked;
    }

    void OnStationLvUp()
    {
        if (!isCD && !IsKindInSkill)
            RefreshUnlock();
    }

    // The end of a global skill cuts the cooldown short, but not a skill that is still running.
    void OnGlobalSkillStop()
    {
        if (skill is not null)
            return;

        RefreshUnlock();
        Pose("idle");
    }

    void ShowUnlockHint() => TipPanel.Show(TextMapManager.Instance.GetText($"{managerType}StationMasterUnlock", UnlockLv));

    void ShowBusy()
    {
        SkillButton.Active = false;
        Pose("make");
    }

    // The rush sets every master to work and back, also on the stations where none has come yet and only his hat stands, which
    // has no rig to play.
    void Pose(string state)
    {
        if (IsUnlocked)
            mokuManagerModel.Play(state, isLoop: true);
    }

    void UseSkill()
    {
        AudioManager.Instance.PlaySkillSound();
        cooldown?.Stop();
        cooldown = After(skillCDTime, () => (cooldown, SkillButton.Active) = (null, true));
        CommandManager.Instance.Execute(new UseMasterSkillCmd(), _ =>
        {
            if (TaskInterface.Instance.IsCurTaskType(TaskType.MasterSkillNumber))
                MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
            MsgCenter.Instance.Send(MsgType.USE_MASTER_SKILL);
        });

        // The skill acts on every line, so it must end on time even while this line is switched off.
        skill = Scheduler.Start(RunSkill());
    }

    IEnumerable<Wait> RunSkill()
    {
        countDownText.Active = true;
        ShowBusy();
        MsgCenter.Instance.Send(Messages.Start);
        // The nearest whole second shows, so the first and the last number stand for half a second.
        for (var countDownTime = skillTime; countDownTime >= 0; countDownTime--)
        {
            countDownText.Text = $"{countDownTime}s";
            yield return Wait.Seconds(countDownTime is skillTime or 0 ? 0.5f : 1);
        }

        skill = null;
        countDownText.Active = false;
        mokuManagerModel.Play("idle", isLoop: true);
        MsgCenter.Instance.Send(Messages.Stop);
    }
}
