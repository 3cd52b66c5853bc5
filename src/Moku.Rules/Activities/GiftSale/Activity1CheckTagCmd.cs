using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>
/// Starts the count of sales afresh when a gift sale for another skin has begun since it was counted. The sale's screen runs it as
/// it shows the count; the sale itself checks again, so it is bookkeeping and reaches storage with the next save.
/// </summary>
public sealed class Activity1CheckTagCmd : BookkeepingCmd, ICommand<CmdResult>
{
    public CmdResult Do()
    {
        Activity1Model.Instance.CheckTag();
        return CmdResult.Ok();
    }
}
