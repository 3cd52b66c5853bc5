/*
 * Checks how time away is measured by moving the test clock while the game is closed, minimised or
 * asleep, then reading the offline duration that waits to be claimed. Saves made in between must
 * not reset it.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>Time away is kept until it is claimed, however often the game saves meanwhile.</summary>
public sealed class AbsenceTests
{
    /// <summary>
    /// The two rows mark the threshold: 60 seconds count as nothing, while 61 count in full rather
    /// than as the one second above it.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 61)]
    public void AnAbsenceBetweenLaunchesOutlivesLaterSaves(int seconds, int kept)
    {
        using var game = TestGame.WithModels();
        App.Current.Quit();
        game.Now += TimeSpan.FromSeconds(seconds);
        game.Kill();

        SingleFileModel.Instance.Save();
        Assert.Equal(kept, OfflineCtl.GetOfflineDuration());
    }

    [Fact]
    public void TimeSpentMinimisedCountsOnceWhetherThePlayerReturnsOrQuits()
    {
        using var game = TestGame.WithModels();
        App.Current.GoAway();
        game.Now += TimeSpan.FromSeconds(100);
        App.Current.Return();
        SingleFileModel.Instance.Save();
        Assert.Equal(100, OfflineCtl.GetOfflineDuration());

        // The first 100 seconds are still unclaimed here, so the 200 spent minimised before the
        // restart are added: 300 in all.
        App.Current.GoAway();
        game.Now += TimeSpan.FromSeconds(200);
        game.Restart();
        Assert.Equal(300, OfflineCtl.GetOfflineDuration());
    }

    [Fact]
    public void SystemSleepCountsAsAnAbsence()
    {
        using var game = TestGame.WithModels();
        SingleFileModel.Instance.Save();
        game.Now += TimeSpan.FromSeconds(600);
        App.Current.Wake();

        Assert.Equal(600, OfflineCtl.GetOfflineDuration());
        Assert.True(UIManager.Instance.IsUIShow(UINames.OfflinePanel));
    }
}
