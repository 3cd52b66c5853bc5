namespace MokuWorks.Progression;

/// <summary>The HUD's way to the talents, pointed at when they open and dotted while an upgrade is affordable.</summary>
public sealed class TalentBtn : Behaviour
{
    static readonly Vector2 ArrowTravel = new(20, -20);

    readonly EntryButton button = Kit.Entry(Icons.Entry("talent"), "天赋");
    readonly Sprite arrow = new(Icons.Hand);
    readonly SkeletonGraphicController arrowEffect = new("Rigs/SparkleEffect", "animation");

    static TalentModel Talents => TalentModel.Instance;

    protected override Node Layout() => button.OnClick(OnClick).Holding(arrowEffect.Hidden(), arrow.Hidden());

    protected override void OnStart()
    {
        CheckRed();
        Listen(MsgType.CHANGE_TALENT_POINT, CheckRed);
        Listen<Node>(MsgType.FLY_TALENT_REWARD, icon => UIHelper.Instance.PlayFlyCurrencyAni(icon, this));
        Listen<int>(MsgType.COMPLETE_LINE_MISSION, OnMissionComplete);
    }

    protected override void OnUpdate()
    {
        GuideManager.HoldHint(arrow.Node);
        GuideManager.HoldHint(arrowEffect.Node);
    }

    void CheckRed() => button.RedDot.Active = !Talents.AllLvMax() && Talents.Point >= Talents.GetUpgradeNeedPoint();

    void OnMissionComplete(int lineId)
    {
        if (lineId != GlobalConfig.TalentUnlockLine)
            return;
        arrow.Active = arrowEffect.Active = true;
        arrow.At(0, 0).LocalMoveTo(ArrowTravel, 0.5f).Yoyo();
    }

    void OnClick()
    {
        if (!Talents.IsUnlocked())
        {
            FloatPanel.Instance.FloatInfo($"完成【{LineTable.Instance[GlobalConfig.TalentUnlockLine].Name}】全部任务后解锁");
            return;
        }

        arrow.StopTweens();
        arrow.Active = arrowEffect.Active = false;
        UIManager.Instance.ShowUI(UINames.TalentPanel);
    }
}
