using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>A command's result together with what it granted.</summary>
public class CmdResultWithReward : CmdResult
{
    public RewardItem? rewardItem;
    public List<RewardItem> rewardItems = [];

    /// <summary>What really arrived, where that differs: a duplicate leader comes as fragments.</summary>
    public List<RewardItem> rewardRealItems = [];

    public static CmdResultWithReward Granted(RewardItem? item) => new() { success = true, rewardItem = item };

    public static CmdResultWithReward Granted(List<RewardItem> items) => new() { success = true, rewardItems = items };

    public static new CmdResultWithReward Fail(int code = 0) => new() { code = code };
}
