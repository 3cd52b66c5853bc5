/*
 * Plays a reward video and, once it is rewarded, executes ReceiveFinessTokenAdCmd, which returns
 * the rewards to show. Fly floats the first reward and closes the panel, or keeps it open briefly
 * to float a second. The amounts on display come from GlobalConfig and the progress bar from the
 * model's AdCount.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>Offers fitness tokens for a video, and more for every third.</summary>
public sealed class FitnessTokenAdPanel : BaseUI
{
    const string AdName = "板砖";
    const int AdsPerExtra = GlobalConfig.FitnessTokenExtraRewardAdCount;
    const float ExtraRewardDelay = 0.2f;

    readonly PriceTag rewardCount = Kit.BigPrice(FitnessRoomPanel.TokenIcon);
    readonly PriceTag extraRewardCount = Kit.Price(FitnessRoomPanel.TokenIcon);
    readonly Bar bar = Kit.Bar(380);
    readonly Label extraRewardInfoText = Kit.Small();
    readonly Button btn = Kit.AdButton("免费领取");

    public FitnessTokenAdPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        extraRewardInfoText.Text = TextMapManager.Instance.GetText("FitnessTokenExtraRewardTip", AdsPerExtra);
        rewardCount.Text = $"x{GlobalConfig.FitnessTokenAdReward}";
        extraRewardCount.Text = $"x{GlobalConfig.FitnessTokenAdExtraReward}";
        ShowProgress();
    }

    protected override Node Layout() => Kit.Popup(
        "获得健身币",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/Room/artTokens")),
        rewardCount,
        Kit.Well(extraRewardInfoText, Kit.Row(bar, extraRewardCount)),
        btn.OnClick(WatchAd));

    void ShowProgress() => bar.Show(FitnessRoomModel.Instance.AdCount, AdsPerExtra);

    void WatchAd()
    {
        Log.Info("广告");
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = AdName,
            rewardAmount = 1,
            ad_position = AdName,
            ad_position_type = "货币",
            OnReward = (_, _) => CommandManager.Instance.Execute(new ReceiveFinessTokenAdCmd(), result => Fly(result.rewardItems)),
        });
    }

    void Fly(List<RewardItem> rewards)
    {
        // Needs at least one reward in the list; an empty one would throw here.
        FloatPanel.Instance.FloatReward(rewardCount.Icon.Node.Position, rewards[0]);
        // Exactly two entries mean that the extra reward was earned. With any other count the
        // panel closes at once.
        if (rewards is not [_, var extra])
        {
            Dismiss();
            return;
        }

        // The panel stays open on this path, so the bar is redrawn with the new count.
        ShowProgress();
        // The delay keeps the two floating rewards apart. Dismiss waits inside the callback
        // because the extra one starts from an icon on this panel.
        After(ExtraRewardDelay, () =>
        {
            FloatPanel.Instance.FloatReward(extraRewardCount.Icon.Node.Position, extra);
            Dismiss();
        });
    }
}
