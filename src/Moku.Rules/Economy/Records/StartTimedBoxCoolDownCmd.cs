using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Starts the timed gold box's wait from now.</summary>
public sealed class StartTimedBoxCoolDownCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        CDModel.Instance.RecordTimingRewardsCD();
        return CmdResult.Ok();
    }
}
