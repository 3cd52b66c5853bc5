using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Moves the skill cycles of a factory's station managers on by a second.</summary>
public sealed class RunDownManagerSkillsCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        ManagerInterface.RunLineSkillCountDown(factoryId);
        return CmdResult.Ok();
    }
}
