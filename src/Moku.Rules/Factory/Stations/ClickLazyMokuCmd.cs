/*
 * Credits the amounts the caller worked out and returns a list of what was paid, for gold on the
 * line and, in season, tokens for the user.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Pays for waking a slacking Moku. Tokens come only while the slacking activity runs.</summary>
public sealed class ClickLazyMokuCmd : ICommand<CmdResultWithReward, LazyMokuWake>
{
    public CmdResultWithReward Do(LazyMokuWake param)
    {
        var (factoryId, lineId, gold, tokenCount) = param;
        Log.Info($"给金币{gold} 给小鱼{tokenCount}");
        List<RewardItem> rewards = [];
        // Outside the activity's dates the token count is ignored, and the reward list holds gold
        // alone.
        if (SpecialActivityInterface.IsInDate(SpecialActivityInterface.SlackingActivityId))
        {
            // The token kind comes from the activity's row, so another token there needs no change
            // here.
            int tokenId = SpecialActivityTable.Instance[SpecialActivityInterface.SlackingActivityId].Token;
            UserModel.Instance.AddToken(tokenId, tokenCount);
            rewards.Add(new RewardItem(tokenId, tokenCount, RewardItemType.ExchangeToken));
        }
        FactoryModel.Instance.AddGold(factoryId, lineId, gold);
        rewards.Add(new RewardItem(ItemType.AssetGold, gold));
        return CmdResultWithReward.Granted(rewards);
    }
}

/// <summary>What waking a slacking Moku pays.</summary>
public readonly record struct LazyMokuWake(int FactoryId, int LineId, int Gold, int TokenCount);
