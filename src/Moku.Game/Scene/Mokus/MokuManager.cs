namespace MokuWorks.Scene;

/// <summary>A station's master, who comes at a certain level and offers a timed skill. It stands with its feet on the node.</summary>
public sealed class MokuManager(ManagerType managerType) : Behaviour
{
    const int UnlockLv = 8;
    const int skillTime = 30;
    const int skillCDTime = 180;

    readonly SkeletonAnimationController mokuManagerModel = new("Rigs/Master", "idle");
    readonly Button unlockButton = Kit.Pressable(
        Kit.Stack(112, 140, Kit.Icon(Icons.Lock, 36).At(-40, -22), Kit.Badge(Kit.Tiny(TitleOf(managerType)), Tone.Disabled).At(0, -62)));
    readonly Label countDownText = Kit.Amount();
    Routine? skill;
    bool isCD;

    public Button SkillButton { get; } = Kit.Pressable(Kit.Stack(104, 52, Kit.Caption("加油")).With(new Box(Styles.Raised(Tone.Gold, 22))));

    (MsgType LvUp, MsgType Start, MsgType Stop) Messages => managerType switch
    {
        ManagerType.Process => (MsgType.PROCESS_LV_UP, MsgType.START_PROCESS_SKILL, MsgType.STOP_PROCESS_SKILL),
        ManagerType.Pack => (MsgType.PACK_LV_UP, MsgType.START_PACK_SKILL, MsgType.STOP_PACK_SKILL),
        _ => (MsgType.TRANS_LV_UP, MsgType.START_TRANS_SKILL, MsgType.STOP_TRANS_SKILL),
    };

    bool IsUnlocked
    {
        get
        {
            var (model, line) = (FactoryModel.Instance, LinePathRootObj.Of(Node));
            return UnlockLv <= managerType switch
            {
                ManagerType.Process => model.GetProcessStationMaxLv(line.factoryId, line.lineId),
                ManagerType.Pack => model.GetBoxStationLv(line.factoryId, line.lineId),
                _ => model.GetTransStationLv(line.factoryId, line.lineId),
            };
        }
    }

    protected override Node Layout() => new(
        "",
        new Sprite("Texture/Res/manager_stand"),
        mokuManagerModel.Scaled(0.85f),
        unlockButton.Named(nameof(unlockButton)).InWorld(Layers.WorldUi).At(0, 0.45f).OnClick(ShowUnlockHint),
        SkillButton.Named(nameof(SkillButton)).InWorld(Layers.WorldUi).At(0, -0.17f).OnClick(UseSkill),
        countDownText.Sorted(Layers.WorldUi).At(0, -0.17f).Hidden());

    protected override void OnStart()
    {
        Listen(Messages.LvUp, RefreshUnlock);
        Listen(MsgType.ON_HANDLE_GLOBDL_SKILL_START, ShowBusy);
        Listen(MsgType.ON_HANDLE_GLOBDL_SKILL_STOP, () =>
        {
            SkillButton.Active = IsUnlocked && !isCD;
            mokuManagerModel.Play("idle", isLoop: true);
        });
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

    // Until the master comes, a statue keeps the place.
    void RefreshUnlock()
    {
        var isUnlocked = IsUnlocked;
        SkillButton.Active = isUnlocked && !isCD;
        unlockButton.Active = !isUnlocked;
        mokuManagerModel.Node.Grey = !isUnlocked;
        mokuManagerModel.SetTimeScale(isUnlocked ? 1 : 0);
    }

    void ShowUnlockHint() => TipPanel.Show(TextMapManager.Instance.GetText($"{managerType}StationMasterUnlock", UnlockLv));

    void ShowBusy()
    {
        SkillButton.Active = false;
        mokuManagerModel.Play("make", isLoop: true);
    }

    void UseSkill()
    {
        AudioManager.Instance.PlaySkillSound();
        isCD = true;
        After(skillCDTime, () => (isCD, SkillButton.Active) = (false, true));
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
        for (var countDownTime = skillTime; countDownTime > 0; countDownTime--)
        {
            countDownText.Text = $"{countDownTime}s";
            yield return Wait.Seconds(1);
        }

        skill = null;
        countDownText.Active = false;
        mokuManagerModel.Play("idle", isLoop: true);
        MsgCenter.Instance.Send(Messages.Stop);
    }
}
