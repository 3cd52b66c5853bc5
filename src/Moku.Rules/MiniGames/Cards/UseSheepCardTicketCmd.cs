using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>Spends a ticket of the card game to start a round; fails without one.</summary>
public sealed class UseSheepCardTicketCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        if (SheepCardModel.Instance.Ticket == 0)
            return CmdResult.Fail();
        SheepCardModel.Instance.UseTicket();
        return CmdResult.Ok();
    }
}
