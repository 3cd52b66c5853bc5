using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Sells a batch of one gift for diamonds; the sale that completes the count also dresses the cheering pair.</summary>
public sealed class Activity1SaleCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int giftId)
    {
        var model = Activity1Model.Instance;
        if (!model.CanSale(giftId, out var code))
            return CmdResultWithReward.Fail(code);

        model.Sale(giftId);
        var diamonds = GlobalConfig.Activity1SaleDiamond;
        UserModel.Instance.AddDiamond(diamonds);
        RulesHost.Instance.Current.ReportDiamondsGained(diamonds, "玉兔送福活动出售货物");
        if (model.SaleCount == GlobalConfig.Activity1SaleCountForCheerMoku)
            SkinModel.Instance.ExchangeAndUse(model.TagId);
        return CmdResultWithReward.Granted(RewardItem.Diamonds(diamonds));
    }
}
