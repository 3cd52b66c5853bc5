/*
 * Offers the player a rewarded video when a currency runs short. OnEnter stores the offer and
 * fills in the texts. Closing the popup runs PauseLackOfferCmd with watched false; the video
 * button hands AdManager a callback instead. Only that callback reaches Pay, which grants the
 * reward and then runs PauseLackOfferCmd with watched true.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Offers some of a currency that ran short for a video.</summary>
public sealed class GoldLackAdPanel : BaseUI<GoldLackAdPanelData>
{
    readonly Label infoText = Kit.Heading();
    readonly PriceTag goldText = Kit.BigPrice();
    internal readonly Button showAdBtn = Kit.AdButton("免费领取");
    /// <summary>
    /// The zero offer lets IsForDiamonds be read before the first OnEnter, which replaces it.
    /// </summary>
    GoldLackAdPanelData _offer = new(CurrencyType.Gold, 0);

    public GoldLackAdPanel() => UIType = EUIType.Popup;

    bool IsForDiamonds => _offer.currencyType == CurrencyType.Diamond;

    public override void OnEnter(GoldLackAdPanelData data)
    {
        _offer = data;
        infoText.Text = IsForDiamonds ? "你的钻石太少了!" : "你的金币太少了!";
        goldText.Icon.Show(IsForDiamonds ? Icons.Diamond : Icons.Coin);
        goldText.Text = $"{data.count}";
        SDKManager.Instance.ReportAdOffer(IsForDiamonds ? "钻石" : "金币", "货币");
    }

    protected override Node Layout() => Kit.Popup(
        "雪中送炭",
        Kit.CloseButton().OnClick(OnSkipAd),
        Kit.Showcase(new Image("Texture/UI/art/moneylack")),
        Kit.TightColumn(infoText, Kit.Note("看一小段视频，就能领到"), goldText),
        showAdBtn.OnClick(ShowAd));

    void OnSkipAd()
    {
        CommandManager.Instance.Execute(new PauseLackOfferCmd(), new LackOfferPause(_offer.currencyType, watched: false));
        Dismiss();
    }

    void ShowAd()
    {
        // The analytics know the diamond offer by this name, blank and all.
        var (name, offer) = (IsForDiamonds ? " 钻石" : "金币", _offer);
        // The offer was copied to a local first, so the callback pays what the player accepted,
        // even if OnEnter has since stored another.
        Dismiss();
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = name,
            rewardAmount = offer.count,
            ad_position = name,
            ad_position_type = "货币补充",
            OnReward = (_, _) => Pay(offer),
        });
    }

    static void Pay(GoldLackAdPanelData offer)
    {
        // Any currency other than diamonds is paid as gold. The line is passed on as it came, null
        // when the offer named none.
        var reward = new AdReward(offer.currencyType == CurrencyType.Diamond ? ItemType.AssetDiamond : ItemType.AssetGold, offer.count, offer.line);
        CommandManager.Instance.Execute(new GetAdRewardCmd(), reward, result =>
        {
            // A result without an item shows nothing, but the offer is still paused below.
            if (result.rewardItem is { } item)
                UITool.Instance.ShowRewards(item);
            CommandManager.Instance.Execute(new PauseLackOfferCmd(), new LackOfferPause(offer.currencyType, watched: true));
        });
    }
}

/// <summary>The currency that ran short, how much of it a video would pay and, for gold, the {factory id, line id} that was short.</summary>
public sealed record GoldLackAdPanelData(CurrencyType currencyType, int count, int[]? line = null);
