/*
 * Turns tokens into a good in one command. The condition is checked first, so a refusal returns
 * before tokens, ownership or the worn skin have changed.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Buys a good with tokens; a skin is put on at once.</summary>
public sealed class ExchangeItemCmd : ICommand<CmdResult, int>
{
    public static int CheckCondition(int exchangeItemId) =>
        ExchangeModel.Instance.CanExchange(exchangeItemId) ? CmdCode.Success : CmdCode.ActivityTokenLack;

    public CmdResult Do(int exchangeItemId)
    {
        var code = CheckCondition(exchangeItemId);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);

        var good = ExchangeTable.Instance[exchangeItemId];
        UserModel.Instance.UseToken(good.CostToken, good.CostValue);
        ExchangeModel.Instance.Exchange(exchangeItemId);
        // Does nothing for a theme line, so both kinds of good can share this path.
        ExchangeModel.Instance.UseSkin(exchangeItemId);
        return CmdResult.Ok();
    }
}
