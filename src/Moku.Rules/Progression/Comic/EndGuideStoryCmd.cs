using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Marks the opening story as seen, and starts the timed gold box's wait from its end.</summary>
public sealed class EndGuideStoryCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        RecordModel.Instance.RecordEndStory();
        CDModel.Instance.RecordTimingRewardsCD();
        return CmdResult.Ok();
    }
}
