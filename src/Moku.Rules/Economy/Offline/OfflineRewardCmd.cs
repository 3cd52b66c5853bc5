using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Pays the offline gold to the progression line and starts the absence afresh.</summary>
public sealed class OfflineRewardCmd : ICommand<OfflineRewardResult, OfflineRewardCmdData>
{
    public OfflineRewardResult Do(OfflineRewardCmdData param)
    {
        ProgressionLine.AddGold(param.canGetReward);
        RecordModel.Instance.OfflineTotalTime = 0;
        RecordModel.Instance.RecordOfflineTime();
        return new OfflineRewardResult { success = true, giveGold = param.canGetReward };
    }
}

/// <summary>The gold to credit.</summary>
public readonly record struct OfflineRewardCmdData(int canGetReward);

/// <summary>The gold that was credited.</summary>
public sealed class OfflineRewardResult : CmdResult
{
    public int giveGold;
}
