/*
 * Follows video adverts and the banner on screen: the offer made when gold runs short, the frozen
 * game behind a video, the payment, and the banner with its countdown. Most tests prepare a wallet
 * or a line before the factory opens, tap the button that costs too much, and then watch or skip
 * the video. Money is compared before and after, so amounts come from the running game and not
 * from fixed numbers. Each test owns its driver and disposes it at the end.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The videos, the offer that leads to them, and the banner, as the player meets them.</summary>
public sealed class AdvertScreenTests
{
    static long Gold => FactoryModel.Instance.GetGold(1001, 1001);

    [Fact]
    public void WatchingTheOfferFreezesTheGameThenPaysAndTheNextShortageOnlyTips()
    {
        using var game = Penniless();
        game.Tap(game.MaterialButton());
        var offered = ReceiveTimingRewardCmd.GetCount(GoldBox.TYPE_GOLD, 1001);
        Assert.True(game.Sees("你的金币太少了!") && game.Sees($"{offered}"));

        game.Tap(Control.Of<GoldLackAdPanel>(nameof(GoldLackAdPanel.showAdBtn)));
        // Game time must stand still during the video while the mascot's pose goes on changing, so
        // the advert cannot depend on the game clock.
        var (frozenAt, mascot) = (Time.Elapsed, game.Find<AdvertScreen>().Node.Require<Rig>());
        var pose = mascot.MeasurePose();
        game.Wait(0.3);
        Assert.Equal(frozenAt, Time.Elapsed);
        Assert.NotEqual(pose, mascot.MeasurePose());
        // Exactly one target can be tapped, so nothing behind the video reacts to the pointer.
        Assert.Equal("Skip", Assert.Single(game.Sight.Tappables).Target.Node.Name);

        game.WaitUntil(() => game.IsOpen(UINames.RewardPanel), 6);
        Assert.Empty(game.All<AdvertScreen>());
        Assert.Equal(offered, Gold);

        game.Tap("好的");
        // Takes the payment back so that the same button is short of gold again. This second
        // shortage comes soon after the first and may only show a tip.
        ProgressionLine.AddGold(-offered);
        game.Tap(game.MaterialButton());
        Assert.True(game.IsOpen(UINames.TipPanel) && !game.IsOpen(UINames.GoldLackAdPanel));
    }

    [Fact]
    public void TheOfferPaysTheLineWhoseButtonWasShortNotTheLatest()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            ProgressionLine.AddGold(-(int)Gold);
            // The second line makes the newest line differ from the one on show; without that
            // difference the test could not tell which of them was paid.
            FactoryModel.Instance.AddLine(1001, 1002, out _, noInitLineTask: true);
        });
        FactoryModel.Instance.GetLatestLine(out _, out var latest);
        Assert.Equal((1001, 1002), (FactoryInterface.Instance.CurLineId, latest));

        // A finished line still levels its pack machine up with its own gold.
        var pack = game.All<StationLvUpButton>().Single(button =>
            LinePrefab.Of(button.Node).LineId == 1001 && button.Node.GetAll<Label>().Any(label => label.PlainText == "打包机"));
        var latestGold = FactoryModel.Instance.GetGold(1001, 1002);
        game.ScrollTo(pack.button);
        game.Tap(pack.button);
        game.Tap(Control.Of<GoldLackAdPanel>(nameof(GoldLackAdPanel.showAdBtn)));
        game.WaitUntil(() => game.IsOpen(UINames.RewardPanel), 6);

        Assert.Equal(ReceiveTimingRewardCmd.GetCount(GoldBox.TYPE_GOLD, 1001), Gold);
        Assert.Equal(latestGold, FactoryModel.Instance.GetGold(1001, 1002));
    }

    [Fact]
    public void SkippingPaysNothingAndDecliningHoldsTheOfferBackBriefly()
    {
        using var game = Penniless();
        var music = AudioManager.Instance.MusicPlayer;
        game.Tap(game.MaterialButton());
        game.Tap(Control.Of<GoldLackAdPanel>(nameof(GoldLackAdPanel.showAdBtn)));
        Assert.True(music.IsPaused);
        game.Tap(AdvertScreen.SkipButtonName);
        // Skipping leaves the wallet empty but has to restore both the speed of the game and the
        // music.
        Assert.Equal((0, 1f, false), (Gold, Time.Scale, music.IsPaused));
        Assert.Empty(game.All<AdvertScreen>());

        game.Tap(game.MaterialButton());
        game.Tap(Kit.CloseButtonName);
        // Three seconds after declining, the offer is still held back; after six it is ready
        // again, so the pause ends somewhere between.
        game.Wait(3);
        Assert.False(CDModel.Instance.IsCurrencyLackAdReady(CurrencyType.Gold));
        game.Wait(3);
        Assert.True(CDModel.Instance.IsCurrencyLackAdReady(CurrencyType.Gold));
    }

    [Fact]
    public void EveryLineCanStarInAVideo()
    {
        using var game = Driver.InFactory();
        HashSet<string> products = [];
        foreach (var _ in LineTable.Instance.GetTB())
        {
            // Disposed at the end of each round, so one video is gone before the next line's is
            // created.
            using var video = CVSDKAd.MediationAdService.CreateRewardVideoAd();
            video.LoadRewardAd(new("", null, "", 0, null));
            game.WaitUntil(video.IsReady);
            video.ShowRewardAd(new CVShowAdParams(""));
            game.Step(2);
            var labels = game.Find<AdvertScreen>().Node.GetAll<Label>();
            Assert.DoesNotContain(labels, label => label.IsCut);
            products.Add(labels[0].Text);
        }

        // The set drops duplicates, so equal counts mean that each line showed a product name of
        // its own.
        Assert.Equal(LineTable.Instance.Count, products.Count);
    }

    [Fact]
    public void GroupBEarnsABannerThatPaysUntilItIsClosed()
    {
        const int Line = 1016;
        using var game = Driver.InFactory(options: RewardPlay.QuietDay, prepare: () =>
        {
            // Written during preparation, so the group is settled before the factory opens. The
            // line starts at level 9, and the banner stays away until the tap on the material
            // button raises it.
            App.Current.Files.WriteText(GameSettings.OverrideFile, """{"AdGroup": "B"}""");
            Saves.ReachLine(Line);
            FactoryModel.Instance.GetLineData(1001, Line)?.materialLv = 9;
            ProgressionLine.AddGold(100_000);
        });
        game.Wait(5);
        Assert.Empty(game.All<BannerStrip>());

        game.Tap(game.MaterialButton());
        game.WaitUntil(() => game.Sees("有广告商来赞助我们了"), 5);
        game.TapThroughDialog();
        Assert.Equal(new Vector2(525, 79), game.Find<BannerStrip>().Node.Size);

        var added = RewardPlay.WatchGold();
        // Waits for the button's countdown to reach zero. The payment then added last must be six
        // times the unit price.
        game.WaitUntil(() => game.Find<BannerBtn>().Node.Require<EntryButton>().Label.Text == "0s", 31);
        Assert.Equal(6 * ProgressionLine.UnitPrice, added[^1]);
        Assert.NotEmpty(game.All<FlyRewardImg>());

        game.Tap(BannerStrip.CloseButtonName);
        Assert.Empty(game.All<BannerStrip>());
        Assert.Empty(game.All<BannerBtn>());
    }

    /// <summary>
    /// Takes away exactly what the line holds, before the factory opens, so the first purchase is
    /// already too dear.
    /// </summary>
    static Driver Penniless() => Driver.InFactory(prepare: () => ProgressionLine.AddGold(-(int)Gold));
}
