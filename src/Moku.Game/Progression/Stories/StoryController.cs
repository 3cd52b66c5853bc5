using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Announces the pending story once a second, and prices a story's choices.</summary>
public sealed class StoryController : MonoSingleton<StoryController>
{
    public const int GoldChoice = 1;
    public const int DiamondChoice = 2;

    bool isRunning;

    public void Run()
    {
        if (isRunning)
            return;

        isRunning = true;
        Announce();
        Every(1f, Announce);
    }

    public RewardItem GetRawardItem(int storyId, int choice)
    {
        var story = StoryTable.Instance[storyId];
        if (choice != GoldChoice)
            return RewardItem.Diamonds(story.RewardDiamond);

        FactoryModel.Instance.GetLatestLine(out int factoryId, out int lineId);
        return LineGold.Worth(story.RewardGoldMutiple, factoryId, lineId);
    }

    static void Announce()
    {
        if (StoryModel.Instance.GetValidStory(out _) != 0)
            MsgCenter.Instance.Send(MsgType.UPDATE_RANDOM_STORY);
    }
}
