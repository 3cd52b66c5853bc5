/*
 * Claims the gift in two steps: CheckCondition gives a code, and Do pays only on Success.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Claims the line-skin gift for free, once the first lines' missions are complete.</summary>
public sealed class Gift100ReceiveCmd : ICommand<CmdResultWithReward>
{
    public static int CheckCondition()
    {
        // Tested before the missions, so a gift already taken reports Fail whatever their state.
        if (Gift100Offer.IsOver)
            return CmdCode.Fail;
        var earned = GlobalConfig.Gift100_LineTaskCondition.All(lineId => FactoryModel.Instance.IsMissionComplete(lineId));
        return earned ? CmdCode.Success : CmdCode.MissionNoCompleted;
    }

    public CmdResultWithReward Do()
    {
        var code = CheckCondition();
        if (code != CmdCode.Success)
            return CmdResultWithReward.Fail(code);
        // Only this claim sets the common skin; Pay adds the part shared with the video claim.
        SkinModel.Instance.SetCommonSkin(GlobalConfig.Gift100_RewardLineSkin);
        return Gift100Offer.Pay("好礼奖励钻石");
    }
}
