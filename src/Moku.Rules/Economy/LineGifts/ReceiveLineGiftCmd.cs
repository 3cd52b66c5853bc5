/*
 * Checks that the box still lies at the station, takes it out of LineGiftModel, sizes it through
 * LineGiftBox and lets RewardInterface pay it.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Claims a gift box that lies at a station.</summary>
public sealed class ReceiveLineGiftCmd : ICommand<CmdResultWithReward, ReceiveLineGiftCmdParams>
{
    public CmdResultWithReward Do(ReceiveLineGiftCmdParams param)
    {
        var (dropPos, kind, lineId, isAd) = param;
        Log.Info($"LineGift > {dropPos} {kind} {lineId}");
        if (!LineGiftModel.Instance.HaveDropItem(lineId, dropPos, kind))
            return CmdResultWithReward.Fail(CmdCode.NoDropLineGift);

        // The box goes before the payment, so repeating the claim cannot find this same box again.
        LineGiftModel.Instance.RemoveDropItem(lineId, dropPos, kind);
        if (!LineGiftBox.Kinds.Contains(kind))
            return CmdResultWithReward.Granted(item: null);
        var box = LineGiftBox.Of(lineId, kind);
        // With an amount of 10 and a multiple of 3, a video pays 30 and a plain claim 10.
        var reward = new RewardItem(kind, isAd ? box.Amount * box.AdMultiple : box.Amount);
        return CmdResultWithReward.Granted(RewardInterface.Instance.GiveReward(reward));
    }
}

/// <summary>The box to claim, and whether a video multiplies it.</summary>
public readonly record struct ReceiveLineGiftCmdParams(int dropPos, int dropItemType, int lineId, bool isAd);
