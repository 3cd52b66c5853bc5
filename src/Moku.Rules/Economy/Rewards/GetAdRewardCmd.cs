using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Pays for the video offered when a currency runs short.</summary>
public sealed class GetAdRewardCmd : ICommand<CmdResultWithReward, AdReward>
{
    public CmdResultWithReward Do(AdReward param)
    {
        var reward = param.kind == ItemType.AssetGold ? RewardItem.Gold(param.count) : RewardItem.Diamonds(param.count);
        RewardInterface.Instance.GiveReward(reward, param.line is [var factoryId, var lineId] ? [factoryId, lineId] : GoldTarget());
        return CmdResultWithReward.Granted(reward);
    }

    static int[] GoldTarget()
    {
        var extraLine = FactoryInterface.Instance.GetFbLineId();
        if (extraLine != 0)
            return [extraLine, extraLine];
        FactoryModel.Instance.GetLatestLine(out var factoryId, out var lineId);
        return [factoryId, lineId];
    }
}

/// <summary>
/// A video's pay: the asset (gold, or else diamonds), the count and, when a line's button made the offer, the {factory id, line id}
/// whose gold was short.
/// </summary>
public sealed record AdReward(int kind, int count, int[]? line = null);
