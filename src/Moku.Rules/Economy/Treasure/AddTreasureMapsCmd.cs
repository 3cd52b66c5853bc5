using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Adds the treasure maps that a video earned.</summary>
public sealed class AddTreasureMapsCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int count)
    {
        TreasureModel.Instance.AddAdToken(count);
        return CmdResult.Ok();
    }
}
