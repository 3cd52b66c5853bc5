/*
 * Checks the diamond price, charges it, then has TalentModel clear all levels and hand back the
 * points spent on them. A failed check leaves diamonds and talents untouched.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Returns every spent talent point, for diamonds.</summary>
public sealed class ResetTalentCmd : ICommand<CmdResult>
{
    /// <summary>
    /// Sets the cost even when the code is a failure; a balance equal to the cost passes.
    /// </summary>
    public static void CheckCondition(out int code, out int cost)
    {
        cost = GlobalConfig.ResetTalentCostDiamond;
        code = UserModel.Instance.Diamond < cost ? CmdCode.ResetTalentCmd_DiamondLack : CmdCode.Success;
    }

    public CmdResult Do()
    {
        CheckCondition(out int code, out int cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);

        DiamondPayment.Pay(cost, "重置天赋消耗钻石");
        TalentModel.Instance.ResetPoint();
        return CmdResult.Ok();
    }
}
