/*
 * Checks the day with TotalSigninModel, records the claim, grants that day's table row and saves.
 */
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Claims the sign-in reward of a day.</summary>
public sealed class ReceiveTotalSigninRewardCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int day)
    {
        var model = TotalSigninModel.Instance;
        if (!model.CanReceive(day))
            return CmdResultWithReward.Fail();
        // After two claims only day 3 passes; recording it makes the count 3, so day 3 is refused
        // from then on.
        model.RecordReceiveDate();
        var row = Checkin7dayTable.Instance[day];
        var granted = RewardInterface.Instance.GiveReward(new RewardItem(row.ItemId, row.ItemNumber));
        model.Save();
        return CmdResultWithReward.Granted(granted);
    }
}
