namespace MokuWorks.Factory;

/// <summary>Adds the gold of the HUD's product box to the player's own total.</summary>
public sealed class ProductBoxClickCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int gold)
    {
        UserModel.Instance.AddGold(gold);
        return CmdResult.Ok();
    }
}
