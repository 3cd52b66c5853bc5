using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The one-off gift of diamonds and the golden belt, shared by its free claim and its video claim.</summary>
public static class Gift100Offer
{
    public static bool IsOver => SkinModel.Instance.HaveGift100() || SkinModel.Instance.IsExchanged(SkinId.LINE_THJ);

    internal static CmdResultWithReward Pay(string reason)
    {
        UserModel.Instance.AddDiamond(GlobalConfig.Gift100_RewardDiamond);
        RulesHost.Instance.Current.ReportDiamondsGained(GlobalConfig.Gift100_RewardDiamond, reason);
        SkinModel.Instance.ExchangeAndUse(SkinId.LINE_THJ);
        return CmdResultWithReward.Granted(RewardItem.Diamonds(GlobalConfig.Gift100_RewardDiamond));
    }
}
