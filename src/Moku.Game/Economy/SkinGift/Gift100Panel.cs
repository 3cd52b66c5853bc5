/*
 * Gives diamonds and a new belt skin by two routes, a free claim that depends on finished missions
 * and a claim after a rewarded video. OnEnter refreshes the button and the list of conditions from
 * the current state. Both routes meet in OnReceived, which floats the reward, closes the popup and
 * brings the camera to the top where it can; only then does RevealBelt send the messages that
 * announce the change.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Offers diamonds and the golden belt: free once the first lines' missions are complete, or at once for a video.</summary>
public sealed class Gift100Panel : BaseUI
{
    const string EffectTemplate = "Prefabs/Effect/LvUpEffectUI";

    static readonly Color DoneColor = Color.Rgb(0x178009);
    static readonly Color OpenColor = Color.Rgb(0x996023);

    readonly PriceTag diamondText = Kit.BigPrice(Icons.Diamond);
    readonly Label percentText = Kit.BigAmount($"{GlobalConfig.Gift100_LineSpeedPercentAdd}%");
    readonly Flow conditions = Kit.TightColumn();
    internal readonly TextButton btn = Kit.Button("免费领取", Tone.Blue);
    readonly Button adBtn = Kit.AdButton("立即领取");

    public Gift100Panel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        diamondText.Text = $"+{GlobalConfig.Gift100_RewardDiamond}";
        // The tone reflects the check at opening time only. The claim command returns its own
        // result at the tap, and Explain turns a failure into a tip.
        btn.Tone = Gift100ReceiveCmd.CheckCondition() == CmdCode.Success ? Tone.Blue : Tone.Disabled;
        // Without this, the rows of an earlier opening would stay above the new ones.
        conditions.Node.Clear();
        conditions.Holding([.. GlobalConfig.Gift100_LineTaskCondition.Select(Condition)]);
        AdManager.Instance.ShowBannerAd();
    }

    public override void OnExit() => AdManager.Instance.RemoveBanner();

    protected override Node Layout() => Kit.Popup(
        "黄金流水线",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/skingift")),
        Kit.Line(diamondText, Kit.TightRow(Kit.Text("传送带提速"), percentText)),
        Kit.Well(Kit.Small("达成条件即可免费领取"), conditions),
        Kit.Row(btn.OnClick(ReceiveFree), adBtn.OnClick(WatchVideo)));

    /// <summary>
    /// The index starts at 0, so the first condition is numbered 1. An unfinished one gets a null
    /// icon in place of the check mark.
    /// </summary>
    static Node Condition(int lineId, int index)
    {
        var isDone = FactoryModel.Instance.IsMissionComplete(lineId);
        var text = $"{index + 1}.{TextMapManager.Instance.GetText("Gift100Condition", LineTable.Instance[lineId].Name)}";
        return Kit.Line(Kit.Text((isDone ? DoneColor : OpenColor).Mark(text)), Kit.Icon(isDone ? Icons.Check : null, 40), 40);
    }

    /// <summary>
    /// Only unfinished missions have a tip; other failure codes pass without a message.
    /// </summary>
    static void Explain(CmdResult failure)
    {
        if (failure.code == CmdCode.MissionNoCompleted)
            FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("Gift100Tip"));
    }

    static void RevealBelt()
    {
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_SKIN);
        var effect = Templates.Instantiate<SkeletonGraphicController>(EffectTemplate, FloatPanel.Instance, Vector2.Zero);
        // Nothing else holds the effect, so it removes itself when its animation ends.
        effect.OnAnimationComplete = _ => effect.Node.Destroy();

        // Behind the toasts and the rewards that float up meanwhile, which are read through it.
        effect.Node.SiblingIndex = 0;
        AudioManager.Instance.PlayLvupSuccess();
        // Gift100Btn listens for this message and decides again whether to show itself.
        MsgCenter.Instance.Send(MsgType.ReveiveGift100);
    }

    /// <summary>
    /// Builds the object that RevealBelt instantiates. The template path joins the two, so both
    /// must use the same constant.
    /// </summary>
    [Template(EffectTemplate)]
    static SkeletonGraphicController Effect() => new("Rigs/PromotionEffect", "animation");

    void ReceiveFree() => CommandManager.Instance.Execute(new Gift100ReceiveCmd(), OnReceived, Explain);

    /// <summary>
    /// The position names come from Gift100Btn, which reports the offer under them, so the offer
    /// and the video match.
    /// </summary>
    void WatchVideo() => AdManager.Instance.ShowRewardVideoAd(new AdParams
    {
        rewardName = "好礼",
        rewardAmount = 1,
        ad_position = Gift100Btn.AdPosition,
        ad_position_type = Gift100Btn.AdPositionType,
        OnReward = (_, _) => CommandManager.Instance.Execute(new Gift100ReceiveAdCmd(), OnReceived),
    });

    /// <summary>
    /// The reward is floated before Close, while the popup is still there to give the position.
    /// RevealBelt runs directly if the main camera, its controller or the controller's top is
    /// missing.
    /// </summary>
    void OnReceived(CmdResultWithReward result)
    {
        if (result.rewardItem is { } reward)
            FloatPanel.Instance.FloatReward(diamondText.Node.Position, reward);
        Close();

        // A video that was slow to load may end after the player has left the factory.
        if (Camera.Main?.Node.Get<CameraController>() is { top: not null } camera)
            camera.MoveToTop(RevealBelt);
        else
            RevealBelt();
    }
}
