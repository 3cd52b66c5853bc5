/*
 * Plays the festival currency from the belt to the shop, the theme lines it opens, and the extra
 * factories bought with diamonds. Driver.InFactory starts the scene at a given stage, with the
 * prepare callback changing the models first. The tests then tap by label, node or control and
 * wait in game time for flights, popups and scene changes. Balances are read through the models or
 * RewardPlay, so what a view shows and what is owned are checked apart.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>Tokens, shops, theme lines and extra factories, played by taps.</summary>
public sealed class FestivalScreenTests
{
    const int Bell = 3;
    const int DriedFish = 5;
    const int SnowTown = IpLineInterface.ChristmasLineId;
    const int TeaShop = 1018;

    static int Bells => ExchangeToken.GetTokenCount(Bell);

    /// <summary>
    /// Looked up on each use, because the line that ProgressionLine points to moves on as lines are
    /// opened. The type check also fails on null, so callers get a real line.
    /// </summary>
    static LineData NewestLine =>
        Assert.IsType<LineData>(FactoryModel.Instance.GetLineData(ProgressionLine.FactoryId, ProgressionLine.LineId));

    [Fact]
    public void ATokenGiftTakenJustAsAnotherPopupCoversItStillClosesByItsButton()
    {
        using var game = Driver.InFactory();
        var token = FestivalActivityTable.Instance.GetTB()[0].Token;
        var claims = 0;
        UIManager.Instance.ShowUI(UINames.TokenGiftPanel, new TokenGiftPanelParams(() => claims++, token, 2));
        game.Wait(0.5);
        // The pointer takes a point with its vertical axis turned over from the one Sight gives,
        // hence the flip.
        var claim = Screen.FlipY(game.Sight.PointOf("领取"));
        // The press and the release are reported by hand, so that another popup can open between
        // them. Driver.Tap would leave no room for that.
        game.App.Pointer.ReportDown(claim);
        game.Step();
        UIManager.Instance.ShowUI(UINames.DongyuanEarnPanel, 0);
        game.App.Pointer.ReportUp(claim);
        game.Wait(0.5);
        game.Tap("确定");
        // The release was still taken as a claim, although the gift panel was covered and stayed
        // open.
        Assert.Equal(1, claims);

        // The second tap has to close the panel without running the callback again, so the count
        // stays at 1.
        game.Tap("领取");

        Assert.Equal((1, false), (claims, game.IsOpen(UINames.TokenGiftPanel)));
    }

    [Fact]
    public void TokensBeginWithTheLineThatFinishingTheFirstOneOpens()
    {
        // Finishes the first line's tasks but not yet the line itself, so no token may drop before
        // its reward is claimed.
        using var game = Driver.InFactory(prepare: () => LineTaskModel.Instance.DebugFinishTask());
        Assert.DoesNotContain(game.All<ExchangeTokenDropper>(), each => each.IsDropping);

        game.Tap("领取通关奖励");
        game.Wait(3);
        game.Tap(Control.Of<LineTaskRewardPanel>(nameof(LineTaskRewardPanel.rewardBtn)));
        game.Wait(3);
        game.Tap("开启下一条流水线");
        // Closes whatever popups follow, however many there are. The wait before each check lets
        // the next one open.
        for (game.Wait(3); UIManager.Instance.HavePupupUIShow(); game.Wait(3))
            game.Tap(Screen.Size / 2);

        // Three droppers run, and they belong to the newly opened line, not to the first one.
        var dropping = game.All<BeltDropper>().FindAll(each => each.IsDropping);
        Assert.Equal(3, dropping.Count);
        Assert.All(dropping, each => Assert.Equal(ProgressionLine.LineId, LinePrefab.Of(each.Node).LineId));
        game.Tap(game.WaitForItem(ProductType.ExchangeToken, 120));
        Assert.Equal(1, Bells);
    }

    [Fact]
    public void ATappedTokenFliesToTheFestivalAndTheLastOfTheDayEndsTheDrops()
    {
        // One token below the day's limit for the line, so the next one picked up is the last.
        using var game = Driver.InFactory(GameStage.Middle, () =>
            DailyRecordModel.Instance.AddExchangeTokenInLine(Bell, GlobalConfig.OneDayMaxActivityTokenInLineDrop - 1));
        var dropper = Assert.Single(game.All<ExchangeTokenDropper>(), each => each.IsDropping);
        // No token may be on the belt yet after 69 seconds: the pause between drops holds at the
        // start too.
        game.Wait(69);
        Assert.Empty(game.Items(ProductType.ExchangeToken));

        game.Tap(game.WaitForItem(ProductType.ExchangeToken));
        // The image is still flying when the festival button is tapped, so the counter must show
        // the token without waiting for it to land.
        Assert.True(Assert.Single(game.All<FlyRewardImg>()).IsTweening());
        game.Tap(nameof(FestivalActivityBtn));
        game.ReadGreeting("叮叮当");
        Assert.Equal("1", game.Find<OnRunningFestivalActivity>().Node.Require<Counter>().Text);
        Assert.False(game.Find<FestivalActivityBtn>().ShowsRedDot);

        // Long enough for another token if the dropper were still running, since the first came
        // after a wait of over 69 seconds.
        game.Wait(110);
        Assert.False(dropper.IsDropping);
        Assert.Equal(1, Bells);
    }

    [Fact]
    public void ALevelUpsGiftWaitsUntilItIsTakenAndAVideoTriplesIt()
    {
        using var game = Driver.InFactory(GameStage.Middle, () => NewestLine.materialLv = 15);
        game.Tap("小猪圈");
        game.Wait(1);
        game.Tap(nameof(ExchangeTokenUIObj));
        // Closing the panel is not a claim: no bell is paid, and the gift can be opened again.
        game.Tap(Kit.CloseButtonName);
        Assert.Equal(0, Bells);

        game.Tap(nameof(ExchangeTokenUIObj));
        Assert.True(game.Sees("x2"));
        game.TapVideo("3倍领取");
        // The gift of 2 times 3 for the video.
        Assert.Equal(6, Bells);
        Assert.Empty(game.All<ExchangeTokenUIObj>());
    }

    [Fact]
    public void AThemeLineIsBoughtEnteredBuiltAndLeft()
    {
        using var game = Driver.InFactory(GameStage.Middle, () => UserModel.Instance.AddToken(Bell, 30));
        var home = game.App.Scenes.Current;
        game.Tap(nameof(FestivalActivityBtn));
        game.ReadGreeting("叮叮当");
        // 30 bells do not cover the floor, so the shop only answers with a message.
        game.Tap("初雪地板");
        Assert.True(game.Sees("铃铛不足，无法兑换"));
        game.Tap("雪夜小镇");
        // Backs out of the confirmation to show that nothing is spent before it is accepted.
        game.Tap(Kit.CloseButtonName);
        Assert.Equal(30, Bells);
        game.Tap("雪夜小镇");
        game.Tap("确认兑换");
        game.Tap(Kit.CloseButtonName);
        // The dot marks the bought line as not yet visited. It is gone at the end, after the
        // visit.
        Assert.True(game.Find<FbFactoryBtn>().ShowsRedDot);

        game.Tap(nameof(FbFactoryBtn));
        game.Tap(game.ScrollToCell(SnowTown));
        game.WaitForScene(SceneNames.IpLine(SnowTown));
        game.ReadGreeting("下雪啦");
        game.Tap(Control.Of<HalloweenLinePanel>(nameof(HalloweenLinePanel.unlockBtn)));
        Assert.True(game.Sees("无法解锁【圣诞树】"));
        // The wallet's add button offers bells for a video, which then pay for the first item.
        game.Tap(TokenWallet.AddButtonName);
        game.TapVideo("免费领取");
        game.Tap(Control.Of<HalloweenLinePanel>(nameof(HalloweenLinePanel.unlockBtn)));
        // The item is not there straight after the purchase. It appears within the following
        // second.
        Assert.Empty(game.All<HalloweenSceneItem>());
        game.Wait(1);
        Assert.Equal(1, Assert.Single(game.All<HalloweenSceneItem>()).ItemId);
        Assert.True(game.Sees("完成度：1/10"));

        game.Tap("返回");
        game.WaitForScene(home);
        Assert.False(game.Find<FbFactoryBtn>().ShowsRedDot);
    }

    /// <summary>
    /// Each case gives the line, how many items are built, and the neighbour's number and
    /// animations. With 7 built, the tap adds the eighth, and item 1 goes from idle1 to idle2.
    /// </summary>
    [Theory]
    [InlineData(IpLineInterface.HalloweenLineId, 7, 1, "idle1", "idle2")]
    [InlineData(IpLineInterface.HalloweenLineId, 11, 10, "idle2", "idle3")]
    [InlineData(IpLineInterface.SlackingLineId, 14, 13, "idle", "idle1")]
    public void ANewItemChangesWhatItsNeighbourDoes(int lineId, int built, int neighbour, string before, string after)
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            // Marks the line as already visited, so that no greeting covers the unlock button.
            RecordModel.Instance.SetIpFbEnter(lineId, true);
            IpLineModel.Instance.data.unlockProgress[lineId] = built;
            UserModel.Instance.AddToken(IpLineInterface.GetActivity(lineId).Token, 100);
        });
        MainPanel.LeaveFor(SceneNames.IpLine(lineId));
        game.WaitForScene(SceneNames.IpLine(lineId));
        // Item numbers count from one and the list from zero. The rig is kept, so the same object
        // is read before and after the purchase.
        var rig = game.All<HalloweenSceneItem>()[neighbour - 1].Rig;
        Assert.Equal(before, rig?.Animation);

        game.Tap(Control.Of<HalloweenLinePanel>(nameof(HalloweenLinePanel.unlockBtn)));
        game.Wait(1);
        Assert.Equal(after, rig?.Animation);
    }

    [Fact]
    public void AWokenSlackersTokensBuyASkinWhichClosesTheShop()
    {
        using var game = Driver.InFactory(GameStage.Middle, () =>
        {
            NewestLine.processStation[LineTable.Instance[ProgressionLine.LineId].ProcessStation[0]] = 13;
            // 57 tokens and the 3 for waking the slacker make the 60 checked below.
            UserModel.Instance.AddToken(DriedFish, 57);
        });
        game.Tap("泡泡浴");
        game.WaitUntil(() => game.All<ProcessBlock>().Exists(block => block.IsMoyu));
        var slacker = game.All<ProcessBlock>().Single(block => block.IsMoyu);
        // Jumps to the slacker without an animation, because a tap needs its target in view.
        CameraController.Main.MoveToY(slacker.Node.Y, isAni: false);
        game.Wait(0.5);
        game.Tap(slacker);
        Assert.Equal(60, ExchangeToken.GetTokenCount(DriedFish));

        List<SkinChange> changes = [];
        // Registered just before the shop is opened, so the list holds what the purchase sends:
        // one change to the floor now in use.
        MsgCenter.Instance.Register<SkinChange>(MsgType.CHANGE_SKIN, changes.Add);
        game.Tap(nameof(SlackingBtn));
        game.ReadGreeting("报告老大");
        game.Tap("沙滩地板");
        game.Tap("确认兑换");
        Assert.False(UIManager.Instance.HavePupupUIShow());
        Assert.Equal(new SkinChange(SkinType.FLOOR, SkinModel.Instance.GetUsedSkin(SkinType.FLOOR), On: true), Assert.Single(changes));
    }

    [Fact]
    public void AnExtraFactoryIsUnlockedAndBuiltUpFromItsOwnWallet()
    {
        // No festival is on that day, so the level-ups drop nothing that opens a popup.
        using var game = Driver.InFactory(GameStage.Middle, options: new DriverOptions { Date = new DateTime(2026, 5, 20) });
        var (home, diamonds) = (game.App.Scenes.Current, RewardPlay.Diamonds);
        game.Tap(nameof(FbFactoryBtn));
        // A factory whose condition is not met hides its name, and tapping it gives a message
        // instead of a purchase.
        game.Tap("??");
        Assert.True(game.Sees("未达成解锁条件"));
        game.Tap(game.ScrollToCell(TeaShop));
        Assert.Equal(diamonds - FbFactoryTable.Instance[TeaShop].UnlockCost, RewardPlay.Diamonds);
        Assert.True(game.Sees("1 / 15") && game.Sees("建设程度: 0%"));

        game.Tap("进入");
        game.WaitForScene(SceneNames.FbFactory);
        // Read after entering, so that the later comparison covers just what is earned and spent
        // inside the extra factory.
        var mainGold = RewardPlay.Gold;
        // Three upgrades are what the factory's first task asks for, and its claim button is
        // tapped next.
        game.TapTimes(game.Find<MaterialPathLIneObj>().Node.Require<StationLvUpButton>(), 3);
        game.Tap("升级任意工位3次");
        game.Wait(2);
        Assert.Equal(mainGold, RewardPlay.Gold);

        game.Tap("返回");
        game.WaitForScene(home);
        game.Tap(nameof(FbFactoryBtn));
        // One task done, as a whole percentage rounded down: with 15 tasks, 100 / 15 gives 6%.
        Assert.True(game.Sees($"建设程度: {100 / LineTaskTable.Instance.GetLineTaskCount(TeaShop)}%"));
    }
}
