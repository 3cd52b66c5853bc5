namespace MokuWorks.Economy;

/// <summary>Takes a second off each buff of a factory and ends those that run out. It runs every second and leaves the saving to the next save.</summary>
public sealed class RunDownBuffsCmd : NoSaveCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        FactoryModel.Instance.CutDownBuffDuration(factoryId);
        return CmdResult.Ok();
    }
}
