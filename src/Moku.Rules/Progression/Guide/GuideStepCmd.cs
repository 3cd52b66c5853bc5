using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>What a <see cref="GuideStepCmd"/> does to the saved step of the guide.</summary>
public enum GuideStepChange
{
    /// <summary>Moves on to the given step, not yet finished.</summary>
    MoveTo,

    /// <summary>Marks the current step finished.</summary>
    Finish,

    /// <summary>Goes back to the given first step of a group, before its key step.</summary>
    Resume,
}

/// <summary>
/// Keeps the guide's progress. The guide moves itself on, so this is bookkeeping: the command of the tap that the guide asked for
/// saves it.
/// </summary>
public sealed class GuideStepCmd : BookkeepingCmd, ICommand<CmdResult, GuideStep>
{
    public CmdResult Do(GuideStep step)
    {
        var record = RecordModel.Instance;
        switch (step.change)
        {
            case GuideStepChange.MoveTo:
                record.GuideId = step.guideId;
                record.IsGuideFinished = false;
                break;
            case GuideStepChange.Finish:
                record.IsGuideFinished = true;
                break;
            case GuideStepChange.Resume:
                record.SetGuideId(step.guideId);
                break;
            default:
                return CmdResult.Fail();
        }
        return CmdResult.Ok();
    }

    public static void Run(GuideStepChange change, int guideId = 0) =>
        CommandManager.Instance.Execute(new GuideStepCmd(), new GuideStep(change, guideId));
}

/// <summary>The change, and the step it names.</summary>
public sealed record GuideStep(GuideStepChange change, int guideId);
