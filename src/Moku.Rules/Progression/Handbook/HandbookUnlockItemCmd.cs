using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Collects an entry of the handbook; it succeeds only the first time.</summary>
public sealed class HandbookUnlockItemCmd : ICommand<CmdResult, HandbookEntry>
{
    public CmdResult Do(HandbookEntry param)
    {
        var (kind, id) = param;
        if (HandbookModel.Instance.IsUnlock(kind, id))
            return CmdResult.Fail();

        HandbookModel.Instance.Unlock(kind, id);
        return CmdResult.Ok();
    }
}

/// <summary>An entry of the handbook, by its kind and id.</summary>
public readonly record struct HandbookEntry(int Kind, int Id);
