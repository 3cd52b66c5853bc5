namespace MokuWorks.Tests;

/// <summary>The videos, the offer that leads to them, and the banner, as the player meets them.</summary>
public sealed class AdvertScreenTests
{
    static long Gold => FactoryModel.Instance.GetGold(1001, 1001);

    [Fact]
    public void WatchingTheOfferFreezesTheGameThenPaysAndTheNextShortageOnlyTips()
    {
        using var game = Driver.InFactory();
        UIHelper.Instance.ShowMoneyLack(CurrencyType.Diamond);
        game.Wait(0.3);
        Assert.True(game.Sees("你的钻石太少了!"));

        game.Tap("showAdBtn");
        var (frozenAt, mascot) = (Time.Elapsed, game.Find<AdvertScreen>().Node.Require<Rig>());
        var pose = mascot.MeasurePose();
        game.Wait(0.3);
        Assert.Equal(frozenAt, Time.Elapsed);
        Assert.NotEqual(pose, mascot.MeasurePose());
        Assert.Equal("Skip", Assert.Single(game.Sight.Tappables).Target.Node.Name);

        game.WaitUntil(() => game.IsOpen(UINames.RewardPanel), 6);
        Assert.Empty(game.All<AdvertScreen>());
        Assert.Equal(TimingRewardsTable.Instance[1001].Diamond, UserModel.Instance.Diamond);
        UIHelper.Instance.ShowMoneyLack(CurrencyType.Diamond);
        Assert.True(game.IsOpen(UINames.TipPanel) && !game.IsOpen(UINames.GoldLackAdPanel));
    }

    [Fact]
    public void SkippingPaysNothingAndDecliningHoldsTheOfferBackBriefly()
    {
        using var game = Driver.InFactory();
        var gold = Gold;
        UIHelper.Instance.ShowMoneyLack();
        game.Wait(0.3);
        game.Tap("showAdBtn");
        game.Tap("Skip");
        Assert.Equal((gold, 1f), (Gold, Time.Scale));
        Assert.Empty(game.All<AdvertScreen>());

        UIHelper.Instance.ShowMoneyLack();
        game.Wait(0.3);
        game.Tap("Close");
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
            using var video = CVSDKCore.Instance.MediationAdService.CreateRewardVideoAd();
            video.LoadRewardAd(new("", null, "", 0, null));
            game.WaitUntil(video.IsReady);
            video.ShowRewardAd("");
            game.Step(2);
            var labels = game.Find<AdvertScreen>().Node.GetAll<Label>();
            Assert.DoesNotContain(labels, label => label.IsCut);
            products.Add(labels[0].Text);
        }

        Assert.Equal(LineTable.Instance.Count, products.Count);
    }

    [Fact]
    public void GroupBGetsABannerWhoseCloseMarkAlsoTakesItsButton()
    {
        using var game = Driver.InFactory(GameStage.Middle, () =>
        {
            App.Current.Files.WriteText(GameSettings.OverrideFile, """{"AdGroup": "B"}""");
            RecordModel.Instance.IsBannerGuideShow = true;
        });
        game.WaitUntil(() => game.All<BannerBtn>().Count > 0, 10);
        Assert.Equal(new Vector2(525, 79), game.Find<BannerStrip>().Node.Size);

        game.Tap("CloseBanner");

        Assert.Empty(game.All<BannerStrip>());
        Assert.Empty(game.All<BannerBtn>());
    }
}
