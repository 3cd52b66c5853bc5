/*
 * Asks for a rewarded video and adds tickets when the reward callback comes. The offer, the ad
 * request and the grant read the same configured amount, so they agree.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>Offers more tickets for a video.</summary>
public sealed class SheepCardTicketPanel : BaseUI
{
    const string RewardName = "消除游戏券";

    readonly Label ruleText = Kit.Body($"今日免费游戏次数已用完\n是否领取{GlobalConfig.SheepCardAddTicketByAd}次游戏机会?");
    readonly Button btn = Kit.AdButton("领取");

    public SheepCardTicketPanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "挑战次数",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image(SheepCard.Art + "artTicket")),
        ruleText,
        btn.OnClick(OnClickAd));

    /// <summary>
    /// Static, as the popup may be closed by the time the reward arrives. The tickets are added
    /// even if the card panel is gone; only the label update is skipped.
    /// </summary>
    static void GiveTickets()
    {
        CommandManager.Instance.Execute(new AddSheepCardTicketsCmd(), GlobalConfig.SheepCardAddTicketByAd);
        SheepCardPanel.Shown?.UpdateTicketCount();
    }

    void OnClickAd()
    {
        Log.Info("广告");
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = RewardName,
            rewardAmount = GlobalConfig.SheepCardAddTicketByAd,
            ad_position = RewardName,
            ad_position_type = RewardName,
            OnReward = (_, _) => GiveTickets(),
        });
        // Runs right after the request, without waiting for the reward.
        Close();
    }
}
