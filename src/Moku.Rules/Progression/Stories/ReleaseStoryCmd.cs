using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Releases the next story at once, in place of any that is pending.</summary>
public sealed class ReleaseStoryCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        StoryModel.Instance.UnlockAddStory();
        return CmdResult.Ok();
    }
}
