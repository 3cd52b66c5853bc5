using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>
/// Pays the diamonds and gold that a screen or a find hands out. The gold goes to the line given as {factory id, line id}, or
/// without one to the line of the current tasks; a zero amount is left alone.
/// </summary>
public sealed class GrantCurrencyCmd : ICommand<CmdResult, CurrencyGrant>
{
    public CmdResult Do(CurrencyGrant grant)
    {
        if (grant.diamonds != 0)
            UserModel.Instance.AddDiamond(grant.diamonds);
        if (grant.gold == 0)
            return CmdResult.Ok();
        if (grant.line is [var factoryId, var lineId])
            FactoryModel.Instance.AddGold(factoryId, lineId, grant.gold);
        else
            ProgressionLine.AddGold(grant.gold);
        return CmdResult.Ok();
    }

    public static void Pay(CurrencyGrant grant) => CommandManager.Instance.Execute(new GrantCurrencyCmd(), grant);
}

/// <summary>Diamonds and gold to pay, and the {factory id, line id} that takes the gold.</summary>
public sealed record CurrencyGrant(int diamonds = 0, int gold = 0, int[]? line = null);
