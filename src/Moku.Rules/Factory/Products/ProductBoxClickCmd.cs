using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Pays the gold of the HUD's product box to the line on screen.</summary>
public sealed class ProductBoxClickCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int gold)
    {
        ShownLine.AddGold(gold);
        return CmdResult.Ok();
    }
}
