/*
 * Offers gold for the time away and pays it at most once for each offer, single or doubled.
 * OnEnter gets a fresh offer from OfflineCtl and keeps it in unclaimed; the plain button and the
 * video's callback both end in Pay, which empties that field before it runs the reward command.
 */
using System.Globalization;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Offers gold for the time away, doubled by a video. Closing it keeps the absence for next time.</summary>
public sealed class OfflinePanel : BaseUI
{
    const string AdPosition = "金币";
    const string AdPositionType = "货币";

    readonly Label offlineText = Kit.Text();
    readonly Label offlineTimeTipText = Kit.Note();
    readonly PriceTag totalCountText = Kit.BigPrice();
    readonly Button receiveBtn = Kit.Button("领取", Tone.Blue);
    readonly Button receiveMoreBtn = Kit.AdButton("双倍领取");
    OfflineOffer? unclaimed;

    public OfflinePanel() => UIType = EUIType.Popup;

    /// <summary>
    /// 3661 seconds gives 01:01:01. The hh part counts hours within one day, so the text tells the
    /// whole span only below 86400 seconds.
    /// </summary>
    public static string ConvertDateString(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public override void OnEnter()
    {
        offlineTimeTipText.Text = TextMapManager.Instance.GetText("OfflineRewardTimeTips", OfflineCtl.GetOfflineMaxTime() / 60);
        var offer = OfflineCtl.MakeOffer();
        unclaimed = offer;
        totalCountText.Text = $"{offer.Gold}";
        offlineText.Text = "离线时间" + Palette.Good.Mark(ConvertDateString(offer.Seconds));
        SDKManager.Instance.ReportAdOffer(AdPosition, AdPositionType);
        AdManager.Instance.ShowBannerAd();
    }

    /// <summary>
    /// Takes down the banner that OnEnter put up; the two calls must stay paired.
    /// </summary>
    public override void OnExit() => AdManager.Instance.RemoveBanner();

    protected override Node Layout() => Kit.Popup(
        "离线收益",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/offline")),
        Kit.TightColumn(offlineText, totalCountText),
        Kit.Row(receiveBtn.OnClick(OnReceive), receiveMoreBtn.OnClick(OnReceiveMore)),
        offlineTimeTipText);

    void OnReceive() => Pay(unclaimed?.Gold);

    void OnReceiveMore()
    {
        if (unclaimed is not { } offer)
        {
            Close();
            return;
        }
        // The callback reads unclaimed again instead of using the captured offer, so a video that
        // ends after the plain claim passes null to Pay.
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = "金币",
            rewardAmount = offer.DoubledGold,
            ad_position = AdPosition,
            ad_position_type = AdPositionType,
            OnReward = (_, _) => Pay(unclaimed?.DoubledGold),
        });
    }

    // A video that was still loading may start by itself after the plain claim; by then there is nothing left to pay.
    void Pay(int? gold)
    {
        // The caller has already read the amount, so clearing the offer here loses nothing, and a
        // second call arrives with null and merely closes the popup.
        unclaimed = null;
        Close();
        if (gold is null)
            return;
        var result = CommandManager.Instance.Execute(new OfflineRewardCmd(), new OfflineRewardCmdData(gold.Value));
        // Shows the amount that the command reports as given, not the one asked for.
        UITool.Instance.ShowRewards(RewardItem.Gold(result.giveGold));
        MsgCenter.Instance.Send(MsgType.GET_OFFLINE_REWARD);
    }
}
