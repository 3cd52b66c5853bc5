/*
 * Checks when stories come, in what order and what they pay, by moving the test's clock past the
 * cooldown and asking StoryModel. A story stays current until it is handled, and handling it
 * begins the next pause.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The timing, order and rewards of the random stories.</summary>
public sealed class StoryTests
{
    static StoryModel Stories => StoryModel.Instance;

    [Fact]
    public void EveryStoryComesOncePerPassAfterItsPause()
    {
        using var game = RulesGame.WithModels();
        int count = StoryTable.Instance.Count;
        List<int> told = [];
        // Two full passes, so that a repeat within a pass and a story missing from the second
        // would both show.
        for (int i = 0; i < 2 * count; i++)
        {
            game.Now += TimeSpan.FromSeconds(StoryModel.CooldownSeconds - 1);
            // The tuple is built from left to right, so residue is already set when it is read: no
            // story, and one second to go.
            Assert.Equal((0, 1), (Stories.GetValidStory(out int residue), residue));
            game.Now += TimeSpan.FromSeconds(1);
            told.Add(Stories.GetValidStory(out _));
            Assert.Equal(told[^1], Stories.GetValidStory(out _));
            Assert.True(Stories.HandleStory());
        }

        var all = StoryTable.Instance.GetTB().Select(story => story.Id).Order();
        // The order within a pass is free, so each chunk is sorted before it is compared.
        Assert.All(told.Chunk(count), pass => Assert.Equal(all, pass.Order()));
    }

    [Theory]
    [InlineData(StoryChoice.Gold)]
    [InlineData(StoryChoice.Diamond)]
    public void AChoiceIsPaidOnce(int choice)
    {
        using var game = RulesGame.WithModels();
        Stories.UnlockAddStory();
        var story = StoryTable.Instance[Stories.CurStoryId];
        var (gold, diamonds) = (FactoryModel.Instance.GetGold(1001, 1001), UserModel.Instance.Diamond);
        // The expected gold is worked out before the command runs, from the line's unit price at
        // that moment.
        if (choice == StoryChoice.Gold)
            gold += story.RewardGoldMutiple * FactoryInterface.Instance.GetLineProductUnitPrice(1001, 1001);
        else
            diamonds += story.RewardDiamond;

        Assert.True(new HandleStoryCmd().Do(choice).success);
        Assert.False(new HandleStoryCmd().Do(choice).success);

        Assert.Equal((gold, diamonds), (FactoryModel.Instance.GetGold(1001, 1001), UserModel.Instance.Diamond));
        Assert.Equal(1, Stories.FinishedCount);
    }
}
