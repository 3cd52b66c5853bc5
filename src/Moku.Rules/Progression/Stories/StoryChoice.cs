/*
 * Turns a story's row and a choice into one reward, and leaves paying it to the caller.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The two choices of a story, and what each pays.</summary>
public static class StoryChoice
{
    public const int Gold = 1;
    public const int Diamond = 2;

    public static RewardItem Reward(int storyId, int choice)
    {
        var story = StoryTable.Instance[storyId];
        // Every value except 1 takes the diamond branch, so 0 or 3 pays the same as 2.
        if (choice != Gold)
            return RewardItem.Diamonds(story.RewardDiamond);

        FactoryModel.Instance.GetLatestLine(out int factoryId, out int lineId);
        return LineGold.Worth(story.RewardGoldMutiple, factoryId, lineId);
    }
}
