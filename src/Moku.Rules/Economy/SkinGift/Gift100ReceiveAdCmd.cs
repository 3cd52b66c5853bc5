using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Claims the line-skin gift after a video.</summary>
public sealed class Gift100ReceiveAdCmd : ICommand<CmdResultWithReward>
{
    public CmdResultWithReward Do() => Gift100Offer.IsOver ? CmdResultWithReward.Fail(CmdCode.Fail) : Gift100Offer.Pay("好礼广告奖励钻石");
}
