using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Grants the items that a find in the scene hands out; gold goes to the line given as {factory id, line id}.</summary>
public sealed class GrantRewardCmd : ICommand<CmdResultWithReward, RewardGrant>
{
    public CmdResultWithReward Do(RewardGrant grant) =>
        CmdResultWithReward.Granted(RewardInterface.Instance.GiveReward(grant.items, grant.line));
}

/// <summary>The items to grant, in order, and the {factory id, line id} that takes their gold.</summary>
public sealed record RewardGrant(List<RewardItem> items, int[]? line = null);
