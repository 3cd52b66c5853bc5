namespace MokuWorks.Economy;

/// <summary>Pays for the video offered when a currency runs short. Parameter: {1 for gold or else diamonds, count}.</summary>
public sealed class GetAdRewardCmd : ICommand<CmdResultWithReward, int[]>
{
    public CmdResultWithReward Do(int[] param)
    {
        var (kind, count) = (param[0], param[1]);
        var reward = kind == ItemType.AssetGold ? RewardItem.Gold(count) : RewardItem.Diamonds(count);
        RewardInterface.Instance.GiveReward(reward, GoldTarget());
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
