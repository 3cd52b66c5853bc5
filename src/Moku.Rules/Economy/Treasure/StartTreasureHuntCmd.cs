using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Spends a treasure map, a free one first, and hides the treasure on a completed line; fails without a map or such a line.</summary>
public sealed class StartTreasureHuntCmd : ICommand<CmdResult>
{
    public CmdResult Do() => TreasureModel.Instance.UseToken() ? CmdResult.Ok() : CmdResult.Fail();
}
