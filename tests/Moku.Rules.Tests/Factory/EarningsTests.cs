using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>The formulas, the measured earnings and the skills' speed factors.</summary>
public sealed class EarningsTests : FactoryFixture
{
    static FactoryInterface Facade => FactoryInterface.Instance;

    [Theory]
    [InlineData(10, 0, 0, 0, 0f, 10)]
    [InlineData(10, 0, 1, 0, 0f, 11)]
    [InlineData(10, 5, 2, 1, 1.5f, 16)]
    public void AMaterialPriceRoundsUp(int price, int add, int remoulds, int builds, float treasure, int expected) =>
        Assert.Equal(expected, GlobalConfig.CalMaterialPrice(price, add, remoulds, builds, treasure));

    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(10, 2, 11)]
    [InlineData(200, 10, 220)]
    [InlineData(25, 10, 27)]
    public void TheBonusOnAProcessedPriceIsAtLeastOne(int price, float percent, int expected) =>
        Assert.Equal(expected, SaleFormulas.WithBonus(price, percent));

    [Theory]
    [InlineData(30, false, 0, 30)]
    [InlineData(30, true, 0, 60)]
    [InlineData(30, true, 10, 66)]
    [InlineData(1, true, 10, 3)]
    public void ALuckyProductIsDoubledBeforeTheBeltsBonus(int price, bool isDoubled, float beltPercent, int expected) =>
        Assert.Equal(expected, SaleFormulas.ProcessedPrice(price, isDoubled, beltPercent));

    [Theory]
    [InlineData(500L, false, 0, 500, 0)]
    [InlineData(500L, true, 0, 1500, 0)]
    [InlineData(500L, false, 10, 500, 50)]
    [InlineData(4L, false, 10, 4, 1)]
    [InlineData(1_000_000_000L, true, 0, int.MaxValue, 0)]
    [InlineData(int.MaxValue, false, 200, int.MaxValue, int.MaxValue)]
    public void ALoadIsTripledByLuckAndABuffAddsAtLeastOne(long boxes, bool isTripled, int buffPercent, int sale, int extra)
    {
        Assert.Equal(sale, SaleFormulas.SaleValue(boxes, isTripled));
        Assert.Equal(extra, SaleFormulas.BuffExtra(sale, buffPercent));
    }

    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(10, 9, true, true)]
    [InlineData(10, 10, false, true)]
    [InlineData(10, 11, false, false)]
    [InlineData(100, 99, true, true)]
    public void AChanceIsAboveTheDrawOrAtLeastIt(int chance, int draw, bool above, bool atLeast) =>
        Assert.Equal((above, atLeast), (PercentChance.Above(chance, draw), PercentChance.AtLeast(chance, draw)));

    [Fact]
    public void ALuckyRollDrawsOnlyForAChanceAboveNothing()
    {
        var draws = 0;
        Assert.False(SaleFormulas.IsLucky(0, Draw));
        Assert.True(SaleFormulas.IsLucky(1, Draw));
        Assert.Equal(1, draws);

        int Draw()
        {
            draws++;
            return 0;
        }
    }

    [Fact]
    public void TheLeadersPerksTakeADrawEachAndTheLastCutHolds()
    {
        var line = Line(Cake);
        var station = line.processStation.Keys.First();
        line.processStation[station] = 10;
        var cost = UpgradeProcessStationCmd.CalCost(Farm, Cake, station);
        Queue<int> draws = new([10, 11]);
        ManagerStatusInfo[] statuses =
        [
            new("", 10, FactoryStatusType.ProcessLvupTwice),
            new("", 10, FactoryStatusType.ProcessLvupFree),
            new("", 200, FactoryStatusType.ProcessLvupPrice),
            new("", 50, FactoryStatusType.ProcessLvupPrice),
        ];
        var order = UpgradeProcessStationCmd.WithLeaderPerks(new(Farm, Cake, station), statuses, draws.Dequeue);

        Assert.Equal((true, false, Math.Max(1, (int)MathF.Round(cost / 2f))), (order.lvupTwice, order.lvupFree, order.lvupPriceReduce));
        Assert.Empty(draws);
        Assert.Equal(cost - order.lvupPriceReduce, UpgradeProcessStationCmd.Price(order));
        Assert.Equal(0, UpgradeProcessStationCmd.Price(order with { lvupFree = true }));
        Assert.Equal(0, UpgradeProcessStationCmd.Price(order with { lvupPriceReduce = cost + 1 }));
    }

    [Fact]
    public void ABuffsExtraReachesTheWalletButNoRecordOfSales()
    {
        Line(Cake).gold = 0;
        new TruckGetMoneyCmd().Do(new(Farm, Cake, 100, 7));
        new TruckGetMoneyCmd().Do(new(Farm, Cake, 100, 0));

        Assert.Equal(207, Line(Cake).gold);
        Assert.Equal(200, RecordModel.Instance.GoldEarnBySell);
    }

    [Fact]
    public void ASpeedSkillEntersTheEstimateTwiceUnlessExcluded()
    {
        int material = MaterialStationTable.Instance[Cake].Price + 1;
        var lookups = new GlobalConfigInterface(
            (_, _) => 1, () => 50, (_, _, type) => type == FactoryStatusType.MakeProductSpeed ? 100 : 0,
            (_, _, _) => 0, (_, _, _) => 0, (_, _, _) => 0, (_, _) => 98 - material, (_, _) => 1, (_, _) => 1);

        Assert.Equal(75, GlobalConfig.CalLineEarn(lookups, Farm, Cake, excludeBuffAndSkill: true));
        Assert.Equal(300, GlobalConfig.CalLineEarn(lookups, Farm, Cake, excludeBuffAndSkill: false));
    }

    [Fact]
    public void GoldSumsSaturateWhileTheWalletGrowsOn()
    {
        const int huge = 2_000_000_000;
        Line(Cake).gold = 0;
        for (int i = 0; i < 2; i++)
        {
            new TruckGetMoneyCmd().Do(new(Farm, Cake, huge));
            RecordModel.Instance.RecordEarnMoney(huge);
            Model.AddStoragePrice(Farm, Cake, huge);
            Facade.AddLineEarn(Cake, huge);
        }
        Line(Cake).boxStationLv = Line(Burger).boxStationLv = Line(1002).boxStationLv = huge;

        int[] sums =
        [
            RecordModel.Instance.GoldEarnBySell, RecordModel.Instance.GoldEarn, Model.GetStoragePrice(Farm, Cake), Facade.GetLineEarn(Cake),
            GlobalConfig.CalOfflineEarn(huge, 180, false), Facade.CalAllFactoryEarn(true),
        ];
        Assert.All(sums, sum => Assert.Equal(int.MaxValue, sum));
        Assert.Equal(2L * huge, Line(Cake).gold);
    }

    [Fact]
    public void TheIncomePerMinuteCountsFromTheFirstSaleAndAChangeOfPaceMeasuresAnew()
    {
        Line(MilkTea);
        Facade.MeasureEarnAnew();
        game.Run(20);
        Assert.Equal(0, Facade.GetLineEarn(Cake));
        Facade.AddLineEarn(Cake, 40);
        Facade.AddLineEarn(MilkTea, 5);
        Assert.Equal((120, 15), (Facade.GetLineEarn(Cake), Facade.GetLineEarn(MilkTea)));

        // A full minute is what was sold in it.
        for (var sale = 0; sale < 4; sale++)
        {
            game.Run(12.5);
            Facade.AddLineEarn(Cake, 40);
        }
        Assert.Equal(200, Facade.GetLineEarn(Cake));

        // The rush doubles the pace, and the figure tells the new pace alone once two sales show it; until then it keeps the old.
        game.Run(1);
        Facade.MeasureEarnAnew();
        game.Run(4);
        Facade.AddLineEarn(Cake, 40);
        Assert.Equal(200, Facade.GetLineEarn(Cake));
        game.Run(6.25);
        Facade.AddLineEarn(Cake, 40);
        Assert.Equal(384, Facade.GetLineEarn(Cake));

        Model.CutDownBuffDuration(MilkTea);
        game.Run(61);
        Assert.Equal(0, Facade.GetLineEarn(Cake));
    }

    // A line that sells nothing for a while, as one just launched whose first truck is on its way, or one shown again after its
    // trucks stood still off screen, is measured from its first sale: what it sells from then on, not that spread over the wait.
    [Theory]
    [InlineData(25, 5, 480)]
    [InlineData(90, 10, 240)]
    public void TheIncomePerMinuteOfALineThatStartsLateIsItsPaceFromTheFirstSale(double idle, double every, int pace)
    {
        Facade.MeasureEarnAnew();
        game.Run(idle);
        for (var sale = 0; sale < 3; sale++)
        {
            Facade.AddLineEarn(Cake, 40);
            game.Run(every);
        }
        Assert.InRange(Facade.GetLineEarn(Cake), pace * 4 / 5, pace * 6 / 5);
    }

    // When the rush starts or ends, the figure goes from the one pace to the other: no sale counted over the few seconds since the
    // change makes it dip below both, as one sale over ten seconds did, nor rise above both, as three sales over ten seconds did.
    [Theory]
    [InlineData(5.5, 5.5)]
    [InlineData(5.5, 2.75)]
    [InlineData(2.75, 5.5)]
    [InlineData(12.5, 6.25)]
    public void TheIncomePerMinuteAcrossAChangeOfPaceStaysBetweenTheTwoPaces(double gapBefore, double gapAfter)
    {
        const int gold = 416;
        const double step = 0.25;
        var (before, after) = ((int)(gold * 60 / gapBefore), (int)(gold * 60 / gapAfter));
        var due = 0.0;
        for (var t = 0.0; t < 150; t += step)
        {
            var gap = t < 90 ? gapBefore : gapAfter;
            if (t >= due)
            {
                Facade.AddLineEarn(Cake, gold);
                due += gap;
            }
            if (Math.Abs(t - 90) < step / 2)
                Facade.MeasureEarnAnew();
            if (t >= 70)
                Assert.True(Facade.GetLineEarn(Cake) is var shown && shown >= Math.Min(before, after) * 4 / 5 && shown <= Math.Max(before, after) * 21 / 20, $"{shown} at {t}");
            game.Run(step);
        }
    }

    [Fact]
    public void ABuffAddedTwiceRunsTwiceAsLongAndEndsOnce()
    {
        var buff = BuffTable.Instance.GetTB()[0];
        var removals = Heard(MsgType.BUFF_REMOVE);
        Model.AddBuff(Farm, Cake, buff.Id);
        Model.AddBuff(Farm, Cake, buff.Id);

        for (int second = 1; second < 2 * buff.Duration; second++)
            Model.CutDownBuffDuration(Farm);
        Assert.Empty(removals);

        Model.CutDownBuffDuration(Farm);
        Model.CutDownBuffDuration(Farm);
        Assert.Single(removals);
    }

    [Fact]
    public void OnlyABoughtLineIsRememberedAsViewed()
    {
        Assert.Null(Facade.GetCurLineData());
        var redraws = Heard(MsgType.CHANGE_LINE_VIEW_DATA);

        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW, new LineView(Farm, 1));
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW, new LineView(Farm, 2));

        Assert.Equal((Burger, Cake, 2), (Facade.CurLineId, Model.NowLineId, redraws.Count));
    }

    [Fact]
    public void TheGlobalSkillDoublesWhatRunsAndItsEndResetsAll()
    {
        static float TruckSpeedAfter(MsgType message)
        {
            MsgCenter.Instance.Send(message);
            return LineSpeedManager.Instance.GetTruckSpeed(Farm, Cake);
        }

        Assert.Equal(10, TruckSpeedAfter(MsgType.START_TRANS_SKILL));
        Assert.Equal(20, TruckSpeedAfter(MsgType.START_GLOBAL_SKILL));
        Assert.Equal(2, TruckSpeedAfter(MsgType.STOP_GLOBAL_SKILL));
        Assert.True(SkillManager.Instance.IsInTransSkill);
    }

    [Fact]
    public void EveryItemBuiltInAnyThemeLineAddsAPercentToPricesAndBeltSpeed()
    {
        var (price, speed) = (LineBonus.UnitPricePercent, LineBonus.BeltSpeedPercent);
        IpLineModel.Instance.data.unlockProgress[IpLineInterface.HalloweenLineId] = 3;
        IpLineModel.Instance.data.unlockProgress[IpLineInterface.ChristmasLineId] = 2;
        IpLineModel.Instance.data.unlockProgress[IpLineInterface.SlackingLineId] = 1;

        Assert.Equal((price + 6, speed + 6), (LineBonus.UnitPricePercent, LineBonus.BeltSpeedPercent));

        // Every product on a belt asks for the speed every frame.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = LineBonus.BeltSpeedPercent;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
