/*
 * Buying goes through one static check that can also be called alone, and nothing is granted or
 * paid unless it returns Success.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Buys a skin with diamonds, without putting it in use.</summary>
public sealed class DiamondBuySkinCmd : ICommand<CmdResult, int>
{
    public static int CheckCondition(int skinId)
    {
        // Price is tested before ownership, so an owned skin dearer than the balance reports
        // DiamondLack; a balance equal to the price passes.
        if (UserModel.Instance.Diamond < SkinTable.Instance[skinId].Diamond)
            return CmdCode.DiamondLack;
        return SkinModel.Instance.IsExchanged(skinId) ? CmdCode.SkinExchanged : CmdCode.Success;
    }

    public CmdResult Do(int skinId)
    {
        var code = CheckCondition(skinId);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        SkinModel.Instance.Exchange(skinId);
        DiamondPayment.Pay(SkinTable.Instance[skinId].Diamond, $"购买皮肤{skinId}消耗钻石");
        return CmdResult.Ok();
    }
}
