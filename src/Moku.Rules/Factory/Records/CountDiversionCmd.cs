using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Counts a showing of the login's pointer to the partner's game, which shows only so many times.</summary>
public sealed class CountDiversionCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        RecordModel.Instance.DiversionCount++;
        return CmdResult.Ok();
    }
}
