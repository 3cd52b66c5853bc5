using System.Globalization;
using MokuWorks.Activities;
using MokuWorks.Dev;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.MiniGames;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The HUD's own widgets.</summary>
public sealed class HudTests
{
    [Fact]
    public void TheRushRunsOnceAndItsRestGoesOnAfterTheHudWasClosed()
    {
        using var game = Driver.InFactory();
        var (starts, soldBefore, sold) = (0, 0, 0);
        MsgCenter.Instance.Register(MsgType.START_GLOBAL_SKILL, () => starts++);
        MsgCenter.Instance.Register<int>(MsgType.UPDATE_BOARD, gold =>
        {
            if (SkillManager.Instance.IsInGlobakSkill)
                sold += gold;
            else
                soldBefore += gold;
        });
        game.WaitUntil(() => soldBefore > 0, 30);
        game.Wait(1.1);
        AssertShowsPace(game);
        var output = Output(game);

        // The output rises with what the line is measured to sell more in the rush, not at once to twice the estimate.
        game.Tap("总动员");
        game.Tap("总动员");
        Assert.Equal(output, Output(game));
        var rushSold = sold;
        game.WaitUntil(() => sold > rushSold, 30);
        game.Wait(1.1);
        AssertShowsPace(game);
        var gain = Math.Clamp(FactoryInterface.Instance.GetLineEarnGain(1001), 1, 2);
        Assert.InRange(Output(game), output * gain * 0.98, output * gain * 1.02);
        game.WaitUntil(() => game.IsOpen(UINames.DongyuanEarnPanel), 30);
        game.Wait(0.3);
        Assert.True(starts == 1 && sold > 0 && !SkillManager.Instance.IsInGlobakSkill);
        Assert.Contains($"{sold}", game.Find<DongyuanEarnPanel>().Node.GetAll<Label>().Select(label => label.PlainText));
        Assert.True(game.Sees("总动员期间共收入") && !game.Sees("额外") && !game.Sees("双倍"));
        game.Tap("确定");

        game.Wait(100);
        UIManager.Instance.CloseUI(UINames.MainPanel);
        game.Wait(5);
        MainPanel.Open();
        game.Wait(78);
        Assert.False(game.Sees("总动员"));
        game.Wait(2);
        Assert.True(game.Sees("总动员"));
    }

    // The middle stage's line, whose first sales in the rush empty the storage: from the rush's first sale 收益 tells what the rush
    // has earned since it began, its first sale counted for the part of its round that the rush ran, and the output rises with it.
    [Fact]
    public void InTheRushTheIncomeIsWhatItHasEarnedSinceItBegan()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        List<(double At, int Gold)> sales = [];
        MsgCenter.Instance.Register<int>(MsgType.UPDATE_BOARD, gold => sales.Add((Time.Elapsed, gold)));
        game.Wait(45);
        var output = Output(game);
        game.Tap("总动员");
        var (began, before, checks) = (Time.Elapsed, sales.Count, 0);
        while (SkillManager.Instance.IsInGlobakSkill)
        {
            game.Step();
            var last = sales.Count - 1;
            if (last <= before || Time.Elapsed - sales[last].At < 1.1 || Time.Elapsed - FrameClock.StepSeconds - sales[last].At >= 1.1)
                continue;
            var (prior, first) = (sales[before - 1], sales[before]);
            var gold = first.Gold * (first.At - began) / (first.At - prior.At) + sales.Skip(before + 1).Sum(sale => sale.Gold);
            var earned = gold * 60 / (sales[last].At - began);
            var (shown, gain) = (Figure(game, "收益："), FactoryInterface.Instance.GetLineEarnGain(FactoryInterface.Instance.CurLineId));
            Assert.True(Math.Abs(shown - earned) <= earned * 0.1, $"{shown} after the rush's sale {last - before + 1}, which has earned {earned:F0}");
            Assert.InRange(Output(game), output * Math.Clamp(gain, 1, 2) * 0.98, output * Math.Clamp(gain, 1, 2) * 1.02);
            checks++;
        }
        Assert.True(checks >= 5, $"{checks} sales in the rush");
    }

    [Fact]
    public void TheMainTaskOfAnIncomePerMinuteMovesFromTheFirstSaleWithTheHudsFigure()
    {
        const int BoardTask = 1008;
        using var game = Driver.InFactory(prepare: () =>
        {
            TaskModel.Instance.SetNextTask(BoardTask);
            TaskModel.Instance.ChangeStateRunning(BoardTask);
        });
        var sold = 0;
        MsgCenter.Instance.Register<int>(MsgType.UPDATE_BOARD, gold => sold += gold);
        game.WaitUntil(() => sold > 0, 30);
        game.Wait(1.1);
        Assert.True(TaskModel.Instance.GetTaskProgressInfo(BoardTask).curValue > 0);

        // Its record is the best figure that the HUD has shown, also over the minute in which the oldest sales drop out.
        var best = 0;
        for (var frame = 0; frame < 90 * 60; frame++)
        {
            game.Step();
            best = Math.Max(best, Figure(game, "收益："));
            Assert.True(RecordModel.Instance.GetBoardRecord(1001, 1001) == best, $"at frame {frame} the record is {RecordModel.Instance.GetBoardRecord(1001, 1001)}, the best shown {best}");
        }
    }

    // Back from the world map, a side room or the extra factory, the line is built anew, and its trucks take about 40 s to sell again:
    // until they do, 收益 keeps the pace that it showed when the player left, and then tells the pace again, once each of the trucks
    // that sold before has come round. The same for the extra factory's line, back from its factory.
    [Theory]
    [InlineData("", "地图", "返回")]
    [InlineData("", "地图 洗浴中心", "返回")]
    [InlineData("", "支线车间 进入", "返回")]
    [InlineData("支线车间 进入", "返回", "支线车间 进入")]
    public void BackFromAnotherSceneTheIncomeKeepsThePaceUntilTheTrucksSellAgain(string there, string away, string back)
    {
        const int Extra = 1018;
        using var game = Driver.InFactory(GameStage.Finished, () =>
        {
            RoomsGallery.BuildOneEach();
            FbFactoryModel.Instance.Unlock(Extra);
        });
        void Go(string taps)
        {
            var scene = game.App.Scenes.Current;
            foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                game.Tap(tap);
                game.WaitUntil(() => !game.IsOpen(UINames.CutScreenPanel), 10);
                game.Wait(0.5);
            }
            Assert.NotEqual(scene, game.App.Scenes.Current);
        }
        if (there != "")
            Go(there);
        var (line, sales) = (game.App.Scenes.Current, 0);
        MsgCenter.Instance.Register<int>(MsgType.UPDATE_BOARD, _ => sales++);
        game.WaitUntil(() => sales >= 5, 120);
        game.Wait(1.1);
        var before = Figure(game, "收益：");
        Assert.True(before > 0);

        Go(away);
        game.Wait(20);
        Go(back);
        Assert.Equal(line, game.App.Scenes.Current);
        var sold = sales;
        for (var second = 0; sales == sold; second++)
        {
            Assert.True(second < 90, "no sale since the return");
            game.Wait(1);
            if (sales == sold)
                Assert.Equal(before, Figure(game, "收益："));
        }
        game.Wait(1.1);
        AssertShowsPace(game);

        // Nor does it fall while the line's slower truck has not come round since: its round is as long as before.
        for (var second = 0; second < 60; second++, game.Wait(1))
            Assert.True(Figure(game, "收益：") >= before * 4 / 5, $"{Figure(game, "收益：")} after {second} s, against {before} before");
    }

    // The label is redrawn every second, and the pace moves on meanwhile.
    static void AssertShowsPace(Driver game)
    {
        var (shown, pace) = (Figure(game, "收益："), FactoryInterface.Instance.GetLineEarn(FactoryInterface.Instance.CurLineId));
        Assert.True(shown > 0 && Math.Abs(shown - pace) <= pace / 5, $"{shown} against {pace}");
    }

    static int Output(Driver game) => Figure(game, "总产量：");

    static int Figure(Driver game, string name) => int.Parse(
        game.Sight.Labels.Single(label => label.PlainText.StartsWith(name, StringComparison.Ordinal)).PlainText[name.Length..^2],
        CultureInfo.InvariantCulture);

    [Fact]
    public void TheProductBoxPaysOnceForAQuickDoubleTapAndItsCoinsArrive()
    {
        // Past the pointer at the strawberries, which the tip waits for.
        using var game = Driver.InFactory(prepare: () => FactoryModel.Instance.GetLineData(1001, 1001)!.materialLv = 2);
        game.WaitUntil(() => game.Sees("点我"), 7);
        var paid = new List<GoldAdded>();
        MsgCenter.Instance.Register<GoldAdded>(MsgType.GOLD_ADD, paid.Add);

        game.Tap("产品箱");
        game.Tap("产品箱");

        Assert.Equal([new GoldAdded(1001, 1001, MaterialStationTable.Instance[1001].Price)], paid);
        Assert.Equal(0, UserModel.Instance.data.gold - new UserModelData().gold);
        Assert.False(game.Sees("点我"));
        Assert.NotEmpty(game.All<UICurrencyCollect>());
        game.Wait(1.3);
        Assert.Empty(game.All<UICurrencyCollect>());
    }

    [Fact]
    public void CoinsThrownFromTheSceneStartWhereTheirSourceShowsAndReachTheCounter()
    {
        using var game = Driver.InFactory();
        var bay = game.Find<BuyTruckBtn>();
        var burst = new CoinEffectMgr { targetPos = CurrencyUI.goldImg?.Node };
        bay.Node.Add(burst);
        game.ScrollTo(bay);

        burst.StartEffect();
        var coin = game.Find<UICurrencyCollect>().Node;
        Assert.Equal(0, coin.ScreenPosition.DistanceTo(bay.Node.ScreenPosition), 0.5);
        game.WaitUntil(() => coin.ScreenPosition.DistanceTo(CurrencyUI.goldImg?.Node.ScreenPosition ?? default) < 30, 2);
        game.Wait(1);
        Assert.Empty(game.All<UICurrencyCollect>());
    }

    [Fact]
    public void InAnExtraFactoryTheCardAndTheGoldAreThatLines()
    {
        const int Extra = 1018;
        using var game = Driver.InFactory(prepare: () => FbFactoryModel.Instance.Unlock(Extra));
        UIManager.Instance.CloseUI(UINames.MainPanel);
        FactoryInterface.Instance.SetCurLineData(Extra, Extra);
        FactoryModel.Instance.AddGold(Extra, Extra, 1_234_567 - FactoryModel.Instance.GetGold(Extra, Extra));
        FactoryInterface.Instance.AddLineEarn(Extra, 1);

        MainPanel.Open();
        Assert.True(game.Sees("珍珠奶茶") && game.Sees("1.23M") && game.Sees("返回"));

        game.Wait(60.1);
        FactoryInterface.Instance.AddLineEarn(Extra, 900);
        game.Wait(1.1);
        Assert.True(game.Sees("收益：900/分"));
    }

    // The lines of a factory other than the one of the line being played earn only while it is on screen, and that line stands still
    // meanwhile: the counter there is the wallet that the trucks on screen fill and the stations spend, and an offline reward taken
    // there reaches it. Over a minute it rises by about what 收益 says.
    [Fact]
    public void InAnotherFactoryTheCounterIsTheLineOnScreensAndRisesByItsIncome()
    {
        const int Toys = 1002, Shown = 1017;
        using var game = Driver.InFactory(GameStage.Finished);
        Assert.NotEqual(Toys, ProgressionLine.FactoryId);
        game.Tap("地图");
        game.WaitForScene(SceneNames.WorldMap);
        game.Tap(WorldMapPanel.Instance.leftArrow);
        game.Wait(1);
        game.Tap(game.All<WorldMapFactory>().Single(factory => factory.factoryId == Toys).Building);
        game.WaitForScene(SceneNames.Factory(Toys));
        Assert.Equal((Toys, Shown), (FactoryInterface.Instance.CurFactoryId, FactoryInterface.Instance.CurLineId));

        var start = Gold(Toys, Shown);
        game.WaitUntil(() => Gold(Toys, Shown) > start, 40);
        Assert.Equal(DataTool.BigNumberConvert(Gold(Toys, Shown)), Counter(game));

        // The trucks sell by the load, so a minute's rise and the figure are compared over two minutes, past the first.
        game.Wait(60);
        var (before, figures) = (Gold(Toys, Shown), new List<int>());
        for (var second = 0; second < 120; second++)
        {
            game.Wait(1);
            figures.Add(Figure(game, "收益："));
        }
        var (rise, income) = ((Gold(Toys, Shown) - before) / 2, figures.Average());
        Assert.Equal(DataTool.BigNumberConvert(Gold(Toys, Shown)), Counter(game));
        Assert.True(income > 0 && Math.Abs(rise - income) <= income / 5, $"收益 {income}/分, the counter rose by {rise} a minute");

        game.Away(3600);
        game.WaitUntil(() => game.IsOpen(UINames.OfflinePanel), 5);
        var shown = Gold(Toys, Shown);
        game.Tap("领取");
        game.Wait(1);
        Assert.True(Gold(Toys, Shown) > shown);
        Assert.Equal(DataTool.BigNumberConvert(Gold(Toys, Shown)), Counter(game));
    }

    // In the factory of the line being played, another of its lines on screen earns and spends its own gold: the counter shows that,
    // and the line being played's again once the camera is back on it.
    [Fact]
    public void InTheFactoryBeingPlayedTheCounterFollowsTheLineOnScreen()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        var (factoryId, played) = (ProgressionLine.FactoryId, ProgressionLine.LineId);
        var other = FactoryTable.Instance[factoryId].Lines.First(line => line != played);
        FactoryModel.Instance.AddGold(factoryId, other, 1234567 - Gold(factoryId, other));
        Assert.Equal(DataTool.BigNumberConvert(Gold(factoryId, played)), Counter(game));

        game.Tap(LineQuickToggle.NameOf(1));
        game.Wait(2);
        Assert.Equal((factoryId, other), (FactoryInterface.Instance.CurFactoryId, FactoryInterface.Instance.CurLineId));
        Assert.Equal(DataTool.BigNumberConvert(Gold(factoryId, other)), Counter(game));

        game.Tap("返回任务流水线");
        game.Wait(2);
        Assert.Equal(played, FactoryInterface.Instance.CurLineId);
        Assert.Equal(DataTool.BigNumberConvert(Gold(factoryId, played)), Counter(game));
    }

    static long Gold(int factoryId, int lineId) => FactoryModel.Instance.GetGold(factoryId, lineId);

    static string Counter(Driver game) => game.Find<CurrencyUI>().moneyText.Text;

    [Fact]
    public void TheBannerIsRetriedPushesTheHudDownAndPaysEveryHalfMinute()
    {
        using var game = Driver.InFactory(GameStage.Middle, () => RecordModel.Instance.IsBannerGuideShow = true);
        var adapter = new BannerAdapter();
        var counters = game.Find<CurrencyUI>().Node;
        var top = counters.Y;
        var payments = 0;
        MsgCenter.Instance.Register<Node>(MsgType.FLY_GOLD_REWARD, _ => payments++);
        SDKManager.Instance.SetAdapter(adapter);
        (GameManager.Instance.isTableVersionB, GameManager.Instance.IsQueryingUserGroup) = (true, false);
        FactoryModel.Instance.GetLineData(1001, 1016)?.materialLv = 10;

        MsgCenter.Instance.Send(MsgType.BANNER_OPEN);
        Assert.Empty(game.All<BannerBtn>());
        adapter.IsReady = true;
        game.Wait(2.1);
        Assert.Equal(top - 0.79f, counters.Y, 3);
        game.Wait(30);
        Assert.Equal(1, payments);

        MsgCenter.Instance.Send(MsgType.BANNER_CLOSE);
        game.Wait(31);
        Assert.Equal((1, top), (payments, counters.Y));
    }

    [Fact]
    public void ACelebrationCannotBeClosedBeforeItsSecondFirework()
    {
        using var game = Driver.InFactory();
        var closed = 0;
        var middle = Screen.Size / 2;
        UIManager.Instance.ShowUI(UINames.NewFactoryUnlockPanel, new NewFactoryUnlockPanelData(1002, () => closed++));

        game.Wait(0.42);
        game.Tap(middle);
        Assert.Equal(0, closed);
        game.Wait(0.1);
        game.Tap(middle);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheAnnouncedCardGameFliesToThePlaceWhereItsEntryAppears()
    {
        using var game = Driver.InFactory();
        var entry = game.Find<MainPanel>().Node.Require<SheepCardBtn>().Node;
        FactoryModel.Instance.GetLineData(1001, 1001)?.materialLv = 20;
        UIManager.Instance.ShowUI<int[]>(UINames.NewFunctionUnlockPanel, [FunctionType.SheepCard]);
        game.Wait(0.5);

        game.Tap(Screen.Size / 2);
        var landing = entry.Position;
        Assert.False(entry.Active);
        game.Wait(1.5);

        Assert.True(entry.Active);
        Assert.Equal(0, entry.Position.DistanceTo(landing), 0.01);
    }

    [Fact]
    public void WithEveryEntryShowingAMerchantsOfferCoversNoneOfThem()
    {
        using var game = Driver.InFactory(GameStage.Finished, () =>
            TaskDelegateModel.Instance.AddDelegate(FactoryModel.Instance.NowLineId, TaskDelegateTable.Instance.GetTB()[0].Id));
        var entries = game.All<EntryColumn>().SelectMany(column => column.Entries).ToList();
        foreach (var entry in entries)
            entry.Active = true;
        game.WaitUntil(() => game.Sees("接受"), 20);

        var buttons = entries.SelectMany(entry => entry.GetAll<Button>()).Where(button => button.IsLive).ToList();
        Assert.True(buttons.Count > 20);
        Assert.All(buttons, button => Assert.NotNull(game.Sight.PointOf(button.Node)));
        Assert.NotNull(game.Sight.PointOf(game.Find<TaskDelegateUI>().Node.Require<RequestDialog>().acceptBtn.Node));
    }

    sealed class BannerAdapter : InertSDKAdapter
    {
        public bool IsReady { get; set; }

        public override int ShowBannerAdVersionB() => IsReady ? AdCode.SHOW_SUCCESS : AdCode.ELSE;
    }
}
