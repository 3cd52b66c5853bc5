/*
 * Plays the rewarded video for a token; the amount only describes the reward to the advert, and
 * the granting is left to the pay callback.
 */
using MokuWorks.Platform;

namespace MokuWorks.Activities;

/// <summary>The video that pays in a token.</summary>
public static class TokenVideo
{
    public static void WatchVideo(int tokenType, int amount, Action pay) => AdManager.Instance.ShowRewardVideoAd(new AdParams
    {
        rewardName = ExchangeToken.GetName(tokenType),
        rewardAmount = amount,
        ad_position = ExchangeToken.GetName(tokenType),
        ad_position_type = "兑换代币",
        OnReward = (_, _) => pay(),
    });
}
