/*
 * Polls GetValidStory and, when it returns a nonzero id, sends UPDATE_RANDOM_STORY, on which
 * StoryButton rechecks its visibility.
 */
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Announces the pending story once a second.</summary>
public sealed class StoryController : MonoSingleton<StoryController>
{
    bool isRunning;

    public void Run()
    {
        // A second call would otherwise add a second timer.
        if (isRunning)
            return;

        isRunning = true;
        Announce();
        Every(1f, Announce);
    }

    static void Announce()
    {
        if (StoryModel.Instance.GetValidStory(out _) != 0)
            MsgCenter.Instance.Send(MsgType.UPDATE_RANDOM_STORY);
    }
}
