/*
 * Checks a collection against the model, then pays its diamonds, reports them and sets the flag
 * that makes a repeated call fail.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Turns in a full collection, once.</summary>
public sealed class SpringFestivalRewardCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int collectionId)
    {
        var model = SpringFestivalActivityModel.Instance;
        // Tested before fullness because turning in removes no pieces: a rewarded set is still
        // full.
        if (model.IsRewarded(collectionId))
            return CmdResult.Fail(CmdCode.SpringFestivalRewarded);
        if (!model.IsFull(collectionId))
            return CmdResult.Fail(CmdCode.SpringFestivalCollectCountError);

        var diamonds = SpringFestivalReward.Of(collectionId).Diamond;
        UserModel.Instance.AddDiamond(diamonds);
        RulesHost.Instance.Current.ReportDiamondsGained(diamonds, $"春节活动收集物{collectionId}奖励钻石");
        model.RecordReward(collectionId);
        return CmdResult.Ok();
    }
}
