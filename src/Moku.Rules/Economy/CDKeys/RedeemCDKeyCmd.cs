using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>
/// Records a code that the service accepted and pays its items to the line of the current tasks, in one save, so that a kill or a
/// full disk keeps both or neither. A code recorded already fails: two answers may be on their way for one code typed twice.
/// </summary>
public sealed class RedeemCDKeyCmd : ICommand<CmdResultWithReward, AcceptedCDKey>
{
    public CmdResultWithReward Do(AcceptedCDKey accepted)
    {
        if (!CDKeyModel.Instance.TryUse(accepted.code))
            return CmdResultWithReward.Fail();
        if (accepted.code == GlobalConfig.RedBookCDKey)
            RecordModel.Instance.RedBookCdKeyReward = true;
        return CmdResultWithReward.Granted(RewardInterface.Instance.GiveReward(accepted.rewards, ProgressionLine.Target));
    }
}

/// <summary>A code as typed and trimmed, and the items that the service answered for it.</summary>
public sealed record AcceptedCDKey(string code, List<RewardItem> rewards);
