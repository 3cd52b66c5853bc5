using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Pays exchange tokens; one picked up from a line also counts toward that token's daily limit of finds.</summary>
public sealed class GrantExchangeTokenCmd : ICommand<CmdResult, ExchangeTokenGrant>
{
    public CmdResult Do(ExchangeTokenGrant grant)
    {
        UserModel.Instance.AddToken(grant.tokenType, grant.count);
        if (grant.foundOnLine)
            DailyRecordModel.Instance.AddExchangeTokenInLine(grant.tokenType, grant.count);
        return CmdResult.Ok();
    }
}

/// <summary>The token, how many, and whether they were picked up from a line.</summary>
public sealed record ExchangeTokenGrant(int tokenType, int count, bool foundOnLine = false);
