/*
 * Tests rewarded videos and the banner at the service level, without tapping on screen. A test
 * starts the services with a configuration, requests an advert, and runs or shifts the clock; then
 * it reads the rewards collected by the callback and the endings found in the logged events. Some
 * tests force a failure through the configuration and lift it later, so the order of these steps
 * decides which load fails. ShowBanner carries out the steps a banner needs before it can be
 * shown.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Tests;

/// <summary>Rewarded videos and the banner, from the request to the reward.</summary>
public sealed class AdvertTests : PlatformFixture
{
    /// <summary>
    /// Outlasts the three seconds that a video still has left after 2.5, so running this long takes
    /// any video past its end.
    /// </summary>
    const float VideoAndMore = 6;

    readonly List<(string Name, int Amount, float TimeScale)> rewards = [];

    /// <summary>
    /// Builds new parameters on each access. The callback also notes the time scale at the moment
    /// of payment, which shows whether the game had resumed by then.
    /// </summary>
    AdParams Offer => new() { rewardName = "金币", rewardAmount = 9, OnReward = (name, amount) => rewards.Add((name, amount, Time.Scale)) };

    /// <summary>
    /// Cuts the two characters before the last two from each payload: one that ends in 跳过"} gives
    /// 跳过.
    /// </summary>
    static IEnumerable<string> Endings => Events("zelvio_game_show_end").Select(payload => payload[^4..^2]);

    [Fact]
    public void AWatchedVideoFreezesTheGameAndPaysOnceAfterItResumes()
    {
        StartServices();
        AdManager.Instance.ShowRewardVideoAd(Offer);
        Game.Run(2.5);
        Assert.Equal((0, true, 3), (Time.Scale, AdManager.isShowAd, Ads.PlayingVideo?.SecondsLeft));
        Assert.Empty(rewards);

        Game.Run(VideoAndMore);
        Assert.Equal([("金币", 9, 1)], rewards);
        Assert.Null(Ads.PlayingVideo);
        Assert.False(AdManager.isShowAd);
    }

    [Fact]
    public void ASkippedVideoPaysNothingButCountsAsPlayed()
    {
        StartServices();
        var plays = 0;
        MsgCenter.Instance.Register(MsgType.AD_PLAY_SUCCESS, () => plays++);
        AdManager.Instance.ShowRewardVideoAd(Offer);
        var video = Ads.PlayingVideo;
        video?.Skip();
        // The second skip must change nothing: one play is announced, and the endings list the
        // skip and the success once each.
        video?.Skip();
        Game.Run(VideoAndMore);
        Assert.Empty(rewards);
        Assert.Equal((1, 1), (plays, Time.Scale));
        Assert.Equal(["跳过", "成功"], Endings);
    }

    [Fact]
    public void LoadsAreThrottledAndARequestThatHadToLoadPlaysByItself()
    {
        // The failed first load leaves no video ready. A request right after it is refused as too
        // early; 30 seconds later one starts a load and plays when that is done. Only this second
        // request pays.
        StartServices("""{ "ForcedFailure": "Load" }""");
        Configure("""{ "ForcedFailure": "None" }""");
        Assert.Equal(AdCode.LOAD_IN_INTERVAL, SDKManager.Instance.ShowRewardVideoAd(Offer));
        Game.Now += TimeSpan.FromSeconds(30);
        Assert.Equal(AdCode.IS_LOADING, SDKManager.Instance.ShowRewardVideoAd(Offer));
        Game.Run(VideoAndMore);
        Assert.Single(rewards);
    }

    [Fact]
    public void AfterAPlaybackErrorTheNextVideoPlaysAndMustEarnItsOwnReward()
    {
        StartServices("""{ "ForcedFailure": "Playback" }""");
        AdManager.Instance.ShowRewardVideoAd(Offer);
        Game.Run(VideoAndMore);
        Assert.Equal(["失败"], Endings);
        Assert.Equal((1, false, 0), (Time.Scale, AdManager.isShowAd, rewards.Count));

        // The reload after the error came too soon after the last load and was refused; the failed advert must not linger.
        Configure("""{ "ForcedFailure": "None" }""");
        Game.Now += TimeSpan.FromSeconds(30);
        Assert.Equal(AdCode.IS_LOADING, SDKManager.Instance.ShowRewardVideoAd(Offer));
        Game.Run(0.5);
        // Skipping the new video must pay nothing, which shows that no reward is carried over from
        // the one that failed.
        Ads.PlayingVideo?.Skip();
        Game.Run(VideoAndMore);
        Assert.Equal(["失败", "跳过", "成功"], Endings);
        Assert.Empty(rewards);
    }

    [Fact]
    public void ATappedBannerStillLeavesWithTheHud()
    {
        var banner = ShowBanner();
        Assert.Equal((525, 79), banner.Size);
        banner.Click();
        Game.Run(0.1);
        // The click must not detach the banner from the adapter, or this removal would leave it on
        // screen.
        SDKManager.Instance.Adapter.RemoveBannerVersionB();
        Assert.Null(Ads.ShownBanner);
    }

    [Fact]
    public void ClosingTheBannerIsAnnouncedOnce()
    {
        var closes = 0;
        MsgCenter.Instance.Register(MsgType.BANNER_CLOSE, () => closes++);
        var banner = ShowBanner();
        banner.Close();
        banner.Close();
        Game.Run(0.1);
        Assert.Equal(1, closes);
        // Closing uses up the loaded banner, so showing it again is refused until another has
        // loaded.
        Assert.Equal(AdCode.NOT_LODE_FINISH, SDKManager.Instance.Adapter.ShowBannerAdVersionB());
    }

    /// <summary>
    /// The order matters: group B is configured first, the services get time to settle, and the
    /// banner is loaded and given a moment before it is shown.
    /// </summary>
    CVAbsBannerAd ShowBanner()
    {
        StartServices("""{ "AdGroup": "B" }""");
        Game.Run(3);
        AdManager.Instance.LoadBannerAd(false);
        Game.Run(0.1);
        Assert.Equal(AdCode.SHOW_SUCCESS, SDKManager.Instance.Adapter.ShowBannerAdVersionB());
        return Assert.IsType<CVAbsBannerAd>(Ads.ShownBanner);
    }
}
