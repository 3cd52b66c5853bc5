using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Records a pit of the hunt dug out and found empty.</summary>
public sealed class DigTreasurePitCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int pit)
    {
        TreasureModel.Instance.DigTreasure(pit);
        return CmdResult.Ok();
    }
}
