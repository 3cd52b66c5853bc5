using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Takes a second off the running skills of a factory's leaders.</summary>
public sealed class RunDownLeaderSkillsCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        FactoryModel.Instance.UpdateManagerSkillResidueTime(factoryId);
        return CmdResult.Ok();
    }
}
