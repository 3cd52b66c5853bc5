using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Takes a second off each buff of a factory and ends those that run out.</summary>
public sealed class RunDownBuffsCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        FactoryModel.Instance.CutDownBuffDuration(factoryId);
        return CmdResult.Ok();
    }
}
