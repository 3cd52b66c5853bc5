using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The HUD's way to the talents, pointed at when they open and dotted while an upgrade is affordable.</summary>
public sealed class TalentBtn : Behaviour
{
    // The hand points up at the icon from beside the label, turned to face it, and bobs away down the side so as not to hide the label.
    static readonly Vector2 ArrowRest = new(-44, -14);
    static readonly Vector2 ArrowTravel = new(-14, -14);

    readonly EntryButton button = Kit.Entry(Icons.Entry("talent"), "天赋");
    readonly Sprite arrow = new Sprite(Icons.Hand).Scaled(-1, 1);
    readonly SkeletonGraphicController arrowEffect = new("Rigs/SparkleEffect", "animation");

    static TalentModel Talents => TalentModel.Instance;

    // The sparkle plays behind the icon, and the hand in front of it all.
    protected override Node Layout() => button.Haloed(arrowEffect.Hidden().Node).OnClick(OnClick).Holding(arrow.Hidden());

    protected override void OnStart()
    {
        CheckRed();
        Listen(MsgType.CHANGE_TALENT_POINT, CheckRed);
        Listen<Node>(MsgType.FLY_TALENT_REWARD, icon => UIHelper.Instance.PlayFlyCurrencyAni(icon, this));
        Listen<int>(MsgType.COMPLETE_LINE_MISSION, OnMissionComplete);
    }

    protected override void OnUpdate()
    {
        GuideManager.HoldHint(arrow.Node, companion: arrowEffect.Node);
    }

    void CheckRed() => button.RedDot.Active = !Talents.AllLvMax() && Talents.Point >= Talents.GetUpgradeNeedPoint();

    void OnMissionComplete(int lineId)
    {
        if (lineId != GlobalConfig.TalentUnlockLine)
            return;
        arrow.Active = arrowEffect.Active = true;
        arrow.At(ArrowRest).LocalMoveTo(ArrowRest + ArrowTravel, 0.5f).Yoyo();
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
