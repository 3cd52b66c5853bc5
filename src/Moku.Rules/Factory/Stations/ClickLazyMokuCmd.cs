using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Pays for waking a slacking Moku: {factory, line, gold, tokens}. Tokens come only while the slacking activity runs.</summary>
public sealed class ClickLazyMokuCmd : ICommand<CmdResultWithReward, int[]>
{
    public CmdResultWithReward Do(int[] param)
    {
        var (factoryId, lineId, gold, tokenCount) = (param[0], param[1], param[2], param[3]);
        Log.Info($"给金币{gold} 给小鱼{tokenCount}");
        List<RewardItem> rewards = [];
        if (SpecialActivityInterface.IsInDate(SpecialActivityInterface.SlackingActivityId))
        {
            int tokenId = SpecialActivityTable.Instance[SpecialActivityInterface.SlackingActivityId].Token;
            UserModel.Instance.AddToken(tokenId, tokenCount);
            rewards.Add(new RewardItem(tokenId, tokenCount, RewardItemType.ExchangeToken));
        }
        FactoryModel.Instance.AddGold(factoryId, lineId, gold);
        rewards.Add(new RewardItem(ItemType.AssetGold, gold));
        return CmdResultWithReward.Granted(rewards);
    }
}
