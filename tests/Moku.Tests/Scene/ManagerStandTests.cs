using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The station managers in the scene.</summary>
public sealed class ManagerStandTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSurpriseEndsEvenIfItsLineIsSwitchedOffOrLeft(bool leaves)
    {
        using var game = Driver.InFactory(prepare: () => ManagerModel.Instance.AddManager(GlobalConfig.SurprisedManagerId));
        var stand = game.Find<ManagerObject>();
        for (var tap = 0; tap < 10; tap++)
            game.Tap(stand);

        // The reward waits for the taps that woke the surprise to pause.
        Assert.False(game.IsOpen(UINames.SurpriseRewardPanel));
        game.Wait(1);
        Assert.True(game.IsOpen(UINames.SurpriseRewardPanel));
        Assert.Equal(2, AudioManager.Instance.MusicPlayer.Pitch);

        if (leaves)
            stand.Node.Destroy();
        else
            stand.Node.Root.Suspended = true;
        game.Wait(leaves ? 0.1 : GlobalConfig.SurprisedManagerDuration);
        Assert.Equal(1, AudioManager.Instance.MusicPlayer.Pitch);
        Assert.False(FactoryManagerSkillUI.Instance.effect.Active);
    }

    // The surprise lends the manager its skill for a while, which is saved at once: a kill right after keeps it working.
    [Fact]
    public void TheSurprisesSkillOutlastsAKill()
    {
        using var game = Driver.InFactory(prepare: () => ManagerModel.Instance.AddManager(GlobalConfig.SurprisedManagerId));
        var manager = () => ManagerModel.Instance.GetManagerInfo(GlobalConfig.SurprisedManagerId)!;
        game.WaitUntil(() => manager().SkillResidueValidTime == 0, 30); // its own turn, shorter than the surprise's, is over
        var stand = game.Find<ManagerObject>();
        for (var tap = 0; tap < 10; tap++)
            game.Tap(stand);

        game.Restart(kill: true);
        game.WaitForFactory();
        Assert.InRange(manager().SkillResidueValidTime, GlobalConfig.SurprisedManagerDuration - 3, GlobalConfig.SurprisedManagerDuration);
    }
}
