/*
 * Builds a theme line's next item for tokens: CheckCondition finds the item and its price without
 * changing anything, and Do acts on that result.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Builds the next item of any theme line.</summary>
public sealed class UnlockHalloweenItemCmd : ICommand<CmdResult, int>
{
    public static (int code, int tokenId, int cost) CheckCondition(int lineId)
    {
        // Progress counts the items built and ids start at 1, so progress 2 means item 3; in a
        // scene of 2 items, 2 < 3 reports it finished.
        var next = IpLineModel.Instance.GetUnlockProgress(lineId) + 1;
        if (IpLineInterface.GetAllItemCount(lineId) < next)
            return (CmdCode.HalloweenSceneFinish, 0, 0);

        var (tokenId, cost) = IpLineInterface.GetItemUnlockCostTokenInfo(lineId, next);
        return (UserModel.Instance.GetToken(tokenId) < cost ? CmdCode.ActivityTokenLack : CmdCode.Success, tokenId, cost);
    }

    public CmdResult Do(int lineId)
    {
        var (code, tokenId, cost) = CheckCondition(lineId);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);

        // The price was read before this step; read afterwards, it would be that of the following
        // item.
        IpLineModel.Instance.UnlockItem(lineId);
        UserModel.Instance.UseToken(tokenId, cost);
        return CmdResult.Ok();
    }
}
