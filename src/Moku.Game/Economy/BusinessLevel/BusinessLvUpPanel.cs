/*
 * Presents a newly reached business level and pays its diamonds when the player claims them.
 * OnEnter keeps the level in unclaimed, and the button takes it from there, so each showing pays
 * once. A level that opens a feature also sends that feature's icon flying, and the diamonds
 * follow a moment later.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Pays a business level's diamonds and presents the feature that it opens. Claiming is the only way out.</summary>
public sealed class BusinessLvUpPanel : BaseUI<BusinessLvUpPanelParam>
{
    const float FeatureHeadStart = 0.2f;

    readonly Label infoText = Kit.Heading();
    readonly Label tipText = Kit.Caption();
    readonly Image featureIcon = Kit.Icon(null, 84);
    readonly Label featureName = Kit.Heading();
    readonly Flow flyObj = Kit.TightRow();
    readonly PriceTag diamondObj = Kit.BigPrice(Icons.Diamond);
    internal readonly Button btn = Kit.Button("领取");
    BusinessLvUpPanelParam? unclaimed;

    public BusinessLvUpPanel() => UIType = EUIType.Popup;

    public override void OnEnter(BusinessLvUpPanelParam level)
    {
        AudioManager.Instance.PlayUnlockSound();
        // A delayed close from an earlier claim must not shut the panel on the level now being
        // shown.
        StopAllRoutines();
        unclaimed = level;
        var feature = BusinessFeature.Of(level.unlockType);
        flyObj.Active = feature is not null;
        featureIcon.Show(feature is null ? null : FeatureIcons.IconOf(feature.UnlockType));
        featureName.Text = feature?.Name ?? "";
        tipText.Text = feature is null ? "奖励" : "解锁新功能";
        diamondObj.Text = $"x{DiamondsOf(level)}";
        infoText.Text = $"创业等级升至{level.businessLv}级";
    }

    /// <summary>
    /// The null stands where other popups pass their close button, which leaves the claim button as
    /// the way out.
    /// </summary>
    protected override Node Layout() => Kit.Popup(
        "升级啦",
        null,
        Kit.Showcase(new Image("Texture/UI/art/levelup")),
        infoText,
        Kit.Well(Kit.Badge(tipText, Tone.Teal), Flow.Row(2 * Kit.Gap, flyObj.Holding(featureIcon, featureName), diamondObj)),
        btn.OnClick(OnClickBtn));

    static int DiamondsOf(BusinessLvUpPanelParam level) => BusinessLvTable.Instance[level.businessLv].RewardDiamond;

    void OnClickBtn()
    {
        // Nothing is left to pay, for example on a second tap during the short wait after a claim,
        // so the tap only closes the panel.
        if (unclaimed is not { } level)
        {
            Close();
            return;
        }
        // Cleared before paying, so that a further tap cannot pay the same level again.
        unclaimed = null;
        var diamondCount = DiamondsOf(level);
        GrantCurrencyCmd.Pay(new(diamondCount));
        SDKManager.Instance.ReportDiamondsGained(diamondCount, "创业等级奖励钻石");
        if (level.unlockType == BusinessLvUnlockType.None)
        {
            FlyAndClose(Vector2.Zero, diamondCount);
            return;
        }
        // The feature's icon sets off first, from its place in the panel. The panel stays open for
        // another 0.2 seconds, and then the diamonds leave from their own tag.
        MsgCenter.Instance.Send(MsgType.BUSINESS_LV_UNLOCK, new BusinessUnlockFlyData(featureIcon.Node.Position, level.unlockType));
        After(FeatureHeadStart, () => FlyAndClose(diamondObj.Node.Position, diamondCount));
    }

    void FlyAndClose(Vector2 from, int diamondCount)
    {
        FloatPanel.Instance.FloatReward(from, RewardItem.Diamonds(diamondCount));
        Close();
    }
}
