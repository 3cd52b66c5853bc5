using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Takes one gift from the line, up to the day's limit for its kind.</summary>
public sealed class Activity1CollectProductCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int giftId)
    {
        if (Activity1Model.Instance.IsOneDayCollectMax(giftId))
            return CmdResult.Fail(CmdCode.Activity1OneDayCollectProductMax);

        Activity1Model.Instance.CollectProduct(giftId);
        return CmdResult.Ok();
    }
}
