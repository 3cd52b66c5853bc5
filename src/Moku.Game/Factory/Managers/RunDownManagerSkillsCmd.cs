namespace MokuWorks.Factory;

/// <summary>Moves the skill cycles of a factory's station managers on by a second. It runs every second and leaves the saving to the next save.</summary>
public sealed class RunDownManagerSkillsCmd : NoSaveCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        ManagerInterface.RunLineSkillCountDown(factoryId);
        return CmdResult.Ok();
    }
}
