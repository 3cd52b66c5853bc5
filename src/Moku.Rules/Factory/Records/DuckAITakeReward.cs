using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Pays the gold of a caught coin duck to the line on screen.</summary>
public sealed class DuckAITakeReward : ICommand<CmdResult, int>
{
    public CmdResult Do(int gold)
    {
        ShownLine.AddGold(gold);
        return CmdResult.Ok();
    }
}
