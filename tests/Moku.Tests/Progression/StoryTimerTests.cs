/*
 * Checks that StoryController announces a pending story through MsgCenter at a steady pace,
 * however often it is started.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The game's timer that tells the screens of a pending random story.</summary>
public sealed class StoryTimerTests
{
    static StoryModel Stories => StoryModel.Instance;

    [Fact]
    public void TheTimerAnnouncesAPendingStoryOnceASecond()
    {
        using var game = TestGame.WithModels();
        int announcements = 0;
        MsgCenter.Instance.Register(MsgType.UPDATE_RANDOM_STORY, () => announcements++);
        Stories.UnlockAddStory();

        StoryController.Instance.Run();
        StoryController.Instance.Run();
        // Announcements at 0, 1 and 2 seconds make three; a second timer from the repeated Run
        // would add more.
        game.Run(2.5);

        Assert.Equal(3, announcements);
    }
}
