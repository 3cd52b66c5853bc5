namespace MokuWorks.Factory;

/// <summary>Adds the gold of a caught coin duck to the player's own total.</summary>
public sealed class DuckAITakeReward : ICommand<CmdResult, int>
{
    public CmdResult Do(int gold)
    {
        UserModel.Instance.AddMoney(gold);
        return CmdResult.Ok();
    }
}
