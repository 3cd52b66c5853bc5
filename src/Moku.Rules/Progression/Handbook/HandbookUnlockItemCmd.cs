using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Collects {kind, id}; it succeeds only the first time.</summary>
public sealed class HandbookUnlockItemCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (kind, id) = (param[0], param[1]);
        if (HandbookModel.Instance.IsUnlock(kind, id))
            return CmdResult.Fail();

        HandbookModel.Instance.Unlock(kind, id);
        return CmdResult.Ok();
    }
}
