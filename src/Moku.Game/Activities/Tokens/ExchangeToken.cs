using MokuWorks.Economy;
using MokuWorks.Platform;

namespace MokuWorks.Activities;

/// <summary>The balance, the name and the icon of a token, and the video that pays in it.</summary>
public static class ExchangeToken
{
    public static int GetTokenCount(int tokenType) => UserModel.Instance.GetToken(tokenType);

    public static string GetName(int tokenType) => ExchangeTokenTable.Instance[tokenType].Name;

    public static string GetTokenIconPath(int tokenType) => "Texture/UI/" + ExchangeTokenTable.Instance[tokenType].Path;

    public static void WatchVideo(int tokenType, int amount, Action pay) => AdManager.Instance.ShowRewardVideoAd(new AdParams
    {
        rewardName = GetName(tokenType),
        rewardAmount = amount,
        ad_position = GetName(tokenType),
        ad_position_type = "兑换代币",
        OnReward = (_, _) => pay(),
    });
}
