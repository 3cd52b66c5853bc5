namespace MokuWorks.Factory;

/// <summary>Takes a second off the running skills of a factory's leaders. It runs every second and leaves the saving to the next save.</summary>
public sealed class RunDownLeaderSkillsCmd : NoSaveCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        FactoryModel.Instance.UpdateManagerSkillResidueTime(factoryId);
        return CmdResult.Ok();
    }
}
