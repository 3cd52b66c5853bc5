/*
 * Starts a game at a chosen date, optionally overwrites the date strings in its cloud
 * configuration, and asks the festival, special, gift sale and spring models what is running.
 * Config is looked up through GameManager.Instance on each use, so the tests change it only once
 * their game exists.
 */
using MokuWorks.Activities;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>When activities run, and how remote dates move them.</summary>
public sealed class ScheduleTests
{
    const int Festival = 2;

    static CloudConfigData Config => GameManager.Instance.cloudConfig;

    /// <summary>
    /// The cases lie an hour before and right at each change: 8 January 23:00 is still coming, 30
    /// January 23:00 still runs, 31 January 00:00 is past. Comparing with midnight at the start of
    /// the last day would fail the third.
    /// </summary>
    [Theory]
    [InlineData(8, 23, true, false, false)]
    [InlineData(9, 0, false, true, false)]
    [InlineData(30, 23, false, true, false)]
    [InlineData(31, 0, false, false, true)]
    public void ARemoteWindowIncludesItsLastDay(int day, int hour, bool coming, bool running, bool past)
    {
        using var game = TestGame.WithModels(new DateTime(2023, 1, day, hour, 0, 0));
        Config.FestivayActivityTime["2"] = "2023-1-9,2023-01-30,ignored";

        Assert.Equal(coming, FestivalActivityInterface.IsInFuture(Festival));
        Assert.Equal(running, FestivalActivityInterface.IsInDate(Festival));
        Assert.Equal(past, FestivalActivityInterface.IsPast(Festival));
        Assert.Equal("2023年1月9日-2023年1月30日", FestivalActivityInterface.GetWindow(Festival).Text);
        // Festival 1 has no override, so it keeps its own later dates: moving one festival must
        // not move another.
        Assert.True(FestivalActivityInterface.IsInFuture(1));
    }

    /// <summary>
    /// A single date, text that is no date, and an end on the last day a DateTime can hold, where
    /// adding one day overflows.
    /// </summary>
    [Theory]
    [InlineData("2023-1-9")]
    [InlineData("soon,later")]
    [InlineData("2023-1-9,9999-12-31")]
    public void UnusableRemoteDatesLeaveTheBuiltInOnes(string remote)
    {
        using var game = TestGame.WithModels();
        // Read before the overrides, because the id is the key under which the sale's dates are
        // replaced.
        var saleId = Activity1Model.Instance.GetRunningActivityId();
        Config.FestivayActivityTime["2"] = remote;
        Config.SpecialActivityTime["1"] = remote;
        Config.YutuActivityDateTime[$"{saleId}"] = remote;
        Config.SpringFestivalDate = remote;

        Assert.True(FestivalActivityInterface.IsInDate(Festival));
        Assert.True(SpecialActivityInterface.IsInDate(1));
        Assert.Equal(saleId, Activity1Model.Instance.GetRunningActivityId());
        Assert.Equal(["2023-1-9", "2023-1-31"], SpringFestivalActivityModel.Instance.GetDate());
    }

    [Fact]
    public void ARunningFestivalOpensWithItsLine()
    {
        using var game = TestGame.WithModels();
        Assert.Equal([Festival], FestivalActivityInterface.GetRunningActivitys());
        Assert.Equal(0, FestivalActivityInterface.GetOpenedFestivalActivityId());

        game.Save.Factory.FactoryData[1001].data[1001].missionComplete = true;
        Assert.Equal(Festival, FestivalActivityInterface.GetOpenedFestivalActivityId());
    }

    [Theory]
    [InlineData(2026, 12, 26)]
    [InlineData(2027, 2, 10)]
    [InlineData(2060, 6, 1)]
    public void ANewPlayerMeetsEveryKindOfActivity(int year, int month, int day)
    {
        using var game = TestGame.WithModels(new DateTime(year, month, day));

        Assert.Single(FestivalActivityInterface.GetRunningActivitys());
        Assert.True(SpecialActivityInterface.IsInDate(1));
        Assert.True(Activity1Model.Instance.IsInDate());
        Assert.True(SpringFestivalActivityModel.Instance.IsInDate());
    }
}
