using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>
/// Pays for the video offered when a currency runs short. Parameter: {1 for gold or else diamonds, count}, followed by the
/// {factory id, line id} whose gold was short when a line's button made the offer.
/// </summary>
public sealed class GetAdRewardCmd : ICommand<CmdResultWithReward, int[]>
{
    public CmdResultWithReward Do(int[] param)
    {
        var (kind, count) = (param[0], param[1]);
        var reward = kind == ItemType.AssetGold ? RewardItem.Gold(count) : RewardItem.Diamonds(count);
        RewardInterface.Instance.GiveReward(reward, param is [_, _, var factoryId, var lineId] ? [factoryId, lineId] : GoldTarget());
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
