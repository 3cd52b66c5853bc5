/*
 * Settles the pending story in a fixed order: price the choice, pay it, close the story, save.
 * With no story pending it fails and changes nothing.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Answers the pending story with a choice, and pays that choice's reward.</summary>
public sealed class HandleStoryCmd : ICommand<CmdResultWithReward, int>
{
    public CmdResultWithReward Do(int choice)
    {
        var stories = StoryModel.Instance;
        if (stories.CurStoryId == 0)
            return CmdResultWithReward.Fail();

        // Must come before HandleStory, which sets CurStoryId to 0 and so loses the key for this
        // lookup.
        var reward = StoryChoice.Reward(stories.CurStoryId, choice);
        FactoryModel.Instance.GetLatestLine(out int factoryId, out int lineId);
        RewardInterface.Instance.GiveReward(reward, [factoryId, lineId]);
        stories.HandleStory();
        stories.Save();
        return CmdResultWithReward.Granted(reward);
    }
}
