using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>Adds tickets of the card game that a video earned.</summary>
public sealed class AddSheepCardTicketsCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int count)
    {
        SheepCardModel.Instance.AddTicket(count);
        return CmdResult.Ok();
    }
}
