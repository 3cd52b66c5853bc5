/*
 * Shows the offered chest and its amount, and grants it after a rewarded video. OnEnter keeps the
 * offer, WatchVideo starts the video and Receive executes the claim. Closing, whether by the close
 * button or after a claim, goes through OnExit, which tells the chest to switch currency and start
 * its rest.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Offers the timed chest for a video. However it closes, the chest rests and then returns with the other currency.</summary>
public sealed class GoldBoxPanel : BaseUI<GoldBoxPanelData>
{
    readonly Image picture = new();
    readonly PriceTag goldText = Kit.BigPrice();
    readonly Button takeButton = Kit.AdButton("免费领取");
    GoldBoxPanelData? offer;

    public GoldBoxPanel() => UIType = EUIType.Popup;

    public override void OnEnter(GoldBoxPanelData data)
    {
        offer = data;
        var isGold = data.boxType == GoldBox.TYPE_GOLD;
        picture.Show(isGold ? "Texture/UI/art/goldbox" : "Texture/UI/art/diamondbox");
        goldText.Icon.Show(isGold ? Icons.Coin : Icons.Diamond);
        goldText.Text = $"{CountOf(data.boxType)}";
        SDKManager.Instance.ReportAdOffer(NameOf(data.boxType), "货币");
    }

    public override void OnExit()
    {
        // The kind switches before the cool-down hides the chest, so it already holds the other
        // currency when it is enabled again. Without an offer neither step runs.
        offer?.adCallback(offer.boxType);
        offer?.closeCallback();
    }

    protected override Node Layout() => Kit.Popup(
        "幸运宝箱",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(picture),
        Kit.TightColumn(Kit.Body("看一段视频，宝箱里的都归你！"), goldText),
        takeButton.OnClick(WatchVideo));

    /// <summary>
    /// Uses the progression line, as the claim in Receive does, so the amount shown and the amount
    /// requested rest on the same line.
    /// </summary>
    static int CountOf(int boxType) => ReceiveTimingRewardCmd.GetCount(boxType, ProgressionLine.LineId);

    static string NameOf(int boxType) => boxType == GoldBox.TYPE_GOLD ? "金币" : "钻石";

    void WatchVideo()
    {
        // Availability is checked again because it may have changed while the panel was open. The
        // kind is copied to a local, so the video's callback does not depend on the offer field.
        if (offer is not { boxType: var boxType } || !GoldBox.CheckOrExplain())
            return;
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = NameOf(boxType),
            rewardAmount = CountOf(boxType),
            ad_position = NameOf(boxType),
            ad_position_type = "定时货币",
            OnReward = (_, _) => Receive(boxType),
        });
    }

    void Receive(int boxType)
    {
        // A command that yields no reward leaves the panel open, and the chest's rest does not
        // start.
        if (CommandManager.Instance.Execute(new ReceiveTimingRewardCmd(), new(boxType, ProgressionLine.LineId)).rewardItem is not { } reward)
            return;
        // Closing comes after the claim because it starts the cool-down, and before the reward
        // display so that this is not shown over the offer.
        Close();
        UITool.Instance.ShowRewards(reward);
    }
}
