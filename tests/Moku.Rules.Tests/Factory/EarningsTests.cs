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

        // A full minute tells the pace between its sales: five of them 12.5 s apart are 192 a minute, not one sale more.
        for (var sale = 0; sale < 4; sale++)
        {
            game.Run(12.5);
            Facade.AddLineEarn(Cake, 40);
        }
        Assert.Equal(192, Facade.GetLineEarn(Cake));

        // The rush doubles the pace. The figure keeps the old one until a sale comes, and then tells what the rush has earned since
        // it began, the first sale counted for the 4 of its 5 s that the rush ran: 32 gold in 4 s, and 192 in 29 s by the fifth.
        game.Run(1);
        Facade.MeasureEarnAnew(rushStarts: true);
        Assert.Equal(192, Facade.GetLineEarn(Cake));
        game.Run(4);
        List<int> shown = [];
        for (var sale = 0; sale < 5; sale++, game.Run(6.25))
        {
            Facade.AddLineEarn(Cake, 40);
            shown.Add(Facade.GetLineEarn(Cake));
        }
        Assert.Equal([480, 421, 407, 401, 397], shown);
        Assert.Equal(Facade.GetLineEarn(Cake) / 192f, Facade.GetLineEarnGain(Cake), 3);
        Assert.InRange(Facade.GetLineEarnGain(Cake), 2, 2.1);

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

    // A line's first sale, after launch, on arriving in a factory or back in one that stood still, counts from when its truck's first
    // porter set out with the load: the pace of its trucks from that sale on, not that sale spread over the time before it. Until
    // then, back in a factory, the pace that the line had when it was left.
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(90, false, 0)]
    [InlineData(90, true, 1997)]
    public void ALinesFirstSaleTellsThePaceOfItsTruck(double arrival, bool stoodStill, int untilThen)
    {
        const int gold = 416;
        const double every = 5.5;
        Facade.MeasureEarnAnew();
        if (stoodStill)
        {
            for (var sale = 0; sale < 4; sale++, game.Run(12.5))
                Facade.AddLineEarn(Cake, gold);
            Facade.NoteFactoryLeft(Farm);
        }
        game.Run(arrival - (stoodStill ? 50 : 0));
        Facade.NoteFactoryEntered(Farm);
        game.Run(18);

        List<int> shown = [];
        for (var sale = 0; sale < 3; sale++)
        {
            var loaded = Time.Elapsed;
            game.Run(every / 2);
            shown.Add(Facade.GetLineEarn(Cake));
            game.Run(every / 2);
            Facade.AddLineEarn(Cake, gold, loaded);
            shown.Add(Facade.GetLineEarn(Cake));
        }
        Assert.Equal([untilThen, 4538, 4538, 4538, 4538, 4538], shown);
    }

    // After a restart the porters set out with the boxes kept in the storage at once, and the load waits for the line to make the rest:
    // it counts from when the line began to make its first box, a box's time before it was stored.
    [Fact]
    public void ALoadThatWaitedForTheLineToStartCountsFromTheLinesFirstBox()
    {
        Facade.MeasureEarnAnew();
        game.Run(1);
        var loaded = Time.Elapsed;
        game.Run(19);
        new StoreBoxCmd().Do(new(Farm, Cake, 104, true));
        game.Run(1);
        new StoreBoxCmd().Do(new(Farm, Cake, 104, true));
        game.Run(4);
        Facade.AddLineEarn(Cake, 416, loaded);
        Assert.Equal(416 * 60 / 6, Facade.GetLineEarn(Cake));
    }

    // A line that its factory's scene holds still, as one scrolled away from, keeps the figure that it had when it stopped until a
    // sale after it runs again, and a load that set out before it stopped counts only the time that the line ran.
    [Fact]
    public void ALineShownAgainIsMeasuredFromItsReturn()
    {
        const int gold = 3248;
        Facade.MeasureEarnAnew();
        for (var sale = 0; sale < 4; sale++, game.Run(14))
            Facade.AddLineEarn(Cake, gold, Time.Elapsed - 14);
        var loaded = Time.Elapsed;
        game.Run(5);
        var stopped = Facade.GetLineEarn(Cake);
        Facade.NoteLineRunning(Cake, false);
        game.Run(50);
        Facade.NoteLineRunning(Cake, true);
        game.Run(4);
        Assert.True(stopped > 0);
        Assert.Equal(stopped, Facade.GetLineEarn(Cake));

        game.Run(5);
        Facade.AddLineEarn(Cake, gold, loaded);
        Assert.Equal(gold * 60 / 14, Facade.GetLineEarn(Cake));
    }

    // Sales as they came when the rush was started 50 s after the launch. The middle stage's piggy line: its first sales in the rush
    // empty what the storage had gathered while the truck could not keep up, and the first after it is slowed by the emptied storage.
    // The finished stage's starship line, one of its trucks: the rush, held back by the material station, sells no faster, but the
    // round that it cut short is followed by a longer one. From the rush's first sale the figure tells what the rush has earned
    // since it began, its first sale counted for the part of its round that the rush ran, neither held back by the pace before nor
    // running ahead, nor falling while a truck is a little late; after the rush, the line's own pace, as closely as the slower round
    // after it allows.
    [Theory]
    [InlineData(416, 5.46, 79.20, 109.18, 0.05, new[]
    {
        27.92, 33.38, 38.87, 44.33, 49.80, 55.25, 60.68, 66.13, 71.57, 77.02, 80.82, 83.55, 86.28, 89.90, 94.83, 99.77, 104.70,
        110.10, 116.68, 122.15, 127.63, 133.10, 138.57, 144.02, 149.45,
    })]
    [InlineData(28042, 11.4, 64.20, 94.18, 0.1, new[] { 44.37, 55.77, 65.67, 76.72, 88.12, 101.37, 112.77, 124.17, 135.57, 146.97 })]
    public void TheRushShowsWhatItHasEarnedSinceItBeganAndThenTheLinesOwnPace(
        int gold, double every, double began, double ended, double afterwards, double[] sales)
    {
        var pace = gold * 60 / every;
        var first = Array.FindIndex(sales, at => at > began);
        var after = Array.FindIndex(sales, at => at > ended);

        // What the rush has earned by its k-th sale, a minute's worth.
        double Earned(int sale) =>
            (gold * (sale - first) + gold * (sales[first] - began) / (sales[first] - sales[first - 1])) * 60 / (sales[sale] - began);

        var next = 0;
        game.Run(sales[0] - 0.05);
        for (var t = sales[0] - 0.05; t < 150; t += 0.05, game.Run(0.05))
        {
            while (next < sales.Length && sales[next] <= t)
            {
                Facade.AddLineEarn(Cake, gold, next == 0 ? sales[0] - every : sales[next - 1]);
                next++;
            }
            if (Math.Abs(t - began) < 0.025)
                Facade.MeasureEarnAnew(rushStarts: true);
            if (Math.Abs(t - ended) < 0.025)
                Facade.MeasureEarnAnew();
            var shown = Facade.GetLineEarn(Cake);
            if (next > 1 && next <= first)
                Assert.True(Math.Abs(shown - pace) <= pace * 0.02, $"{shown} at {t:F2} before the rush's first sale, where the line earns {pace:F0}");
            else if (t > began && t < ended)
            {
                // Just after a sale, what the rush has earned by it; until the next, between that and what it has earned by the next.
                var sale = next - 1;
                var (now, coming) = (Earned(sale), sales[sale] > t - 0.05 ? Earned(sale) : Earned(sale + 1));
                Assert.True(shown >= Math.Min(now, coming) * 0.9 && shown <= Math.Max(now, coming) * 1.1, $"{shown} at {t:F2} in the rush, which has earned {now:F0} by its last sale");
            }
            else if (next > after)
                Assert.True(Math.Abs(shown - pace) <= pace * afterwards, $"{shown} at {t:F2} after the rush, where the line earns {pace:F0}");
        }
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
                Facade.MeasureEarnAnew(rushStarts: gapAfter < gapBefore);
            if (t >= 70)
                Assert.True(Facade.GetLineEarn(Cake) is var shown && shown >= Math.Min(before, after) * 4 / 5 && shown <= Math.Max(before, after) * 21 / 20, $"{shown} at {t}");
            game.Run(step);
        }
    }

    // A factory whose scene is left stands still; back on it, its lines sell again once their trucks are back on the road. Its sales
    // from before the visit elsewhere are not spread over that time: the figure is the one it had when it was left until the first
    // sale since, and then the pace.
    // Also when the rush, started before the factory was left, ends after it is entered again, as on a visit to the world map: the
    // sale after the return is not counted from the one before the line stood still. Once the rush is over, whether it ends before
    // or after the return, the figure kept from before is not the rush's, which the line no longer earns.
    [Theory]
    [InlineData(95, double.NaN, double.NaN)]
    [InlineData(65, 50, 80)]
    [InlineData(95, 40, 70)]
    [InlineData(65, 40, 70)]
    public void TheIncomePerMinuteOfALineBackFromStandingStillKeepsItsPace(double back, double rushFrom, double rushTo)
    {
        const int gold = 28042;
        const double every = 11.4;
        const int pace = (int)(gold * 60 / every);
        var (shown, due) = (new List<int>(), 0.0);
        for (var t = 0.0; t < 200; t += 0.2)
        {
            var running = t < 60 || t > back + 38;
            var round = t >= rushFrom && t < rushTo ? every / 2 : every;
            if (running && t >= due)
            {
                Facade.AddLineEarn(Cake, gold, t - round);
                due = t + round;
            }
            if (Math.Abs(t - rushFrom) < 0.1 || Math.Abs(t - rushTo) < 0.1)
                Facade.MeasureEarnAnew(rushStarts: Math.Abs(t - rushFrom) < 0.1);
            if (Math.Abs(t - 60) < 0.1)
                Facade.NoteFactoryLeft(Farm);
            if (Math.Abs(t - back) < 0.1)
                Facade.NoteFactoryEntered(Farm);
            if (t > back && !(t <= rushTo))
                shown.Add(Facade.GetLineEarn(Cake));
            game.Run(0.2);
        }
        Assert.All(shown, figure => Assert.True(figure >= pace * 4 / 5 && figure <= pace * 21 / 20, $"{figure} against {pace}"));
        Assert.InRange(shown[^1], pace * 4 / 5, pace * 21 / 20);
    }

    // A line whose trucks come round at different paces (the finished stage's starship line: one sells 28042 every 11.5 s, another
    // 32048 every 46 s): a minute holds one or two of the slow truck's sales, which counted over the fast one's gaps ran a fifth
    // ahead of what the line earns, and half ahead once it ran again after standing still; since the rush's start or end, the slow
    // truck that had not sold again was left out. Each truck is measured by its own round.
    [Fact]
    public void TheIncomePerMinuteOfALineWithTrucksOfDifferentPacesIsWhatItEarns()
    {
        (int Gold, double Every, double First)[] trucks = [(28042, 11.5, 40), (32048, 46, 75)];
        var pace = trucks.Sum(truck => truck.Gold * 60 / truck.Every);
        var due = trucks.Select(truck => truck.First).ToArray();
        Facade.MeasureEarnAnew();
        for (var t = 0.0; t < 560; t += 0.25, game.Run(0.25))
        {
            // The rush, which on that line sells no faster: its material station holds it back.
            if (Math.Abs(t - 200) < 0.1 || Math.Abs(t - 230) < 0.1)
                Facade.MeasureEarnAnew(rushStarts: t < 215);
            if (Math.Abs(t - 300) < 0.1)
                Facade.NoteLineRunning(Cake, false);
            if (Math.Abs(t - 350) < 0.1)
            {
                Facade.NoteLineRunning(Cake, true);
                (due[0], due[1]) = (due[0] + 50, due[1] + 50);
            }
            for (var truck = 0; truck < trucks.Length; truck++)
            {
                if (t is >= 300 and < 350 || t < due[truck])
                    continue;
                // A truck's load sets out as it comes back; one that set out before the line stood still waited for it meanwhile.
                var loaded = t - trucks[truck].Every;
                Facade.AddLineEarn(Cake, trucks[truck].Gold, t >= 350 && loaded < 350 ? loaded - 50 : loaded, truck + 1);
                due[truck] += trucks[truck].Every;
            }
            var shown = Facade.GetLineEarn(Cake);
            Assert.True(shown <= pace * 1.1, $"{shown} at {t}, where the line earns {pace:F0}");
            if (t is > 130 and < 300 or > 440)
                Assert.True(shown >= pace * 0.9, $"{shown} at {t}, where the line earns {pace:F0}");
        }
    }

    // A second truck bought for a line that has one (the middle stage's piggy line: 416 every 5.45 s alone; then 416 every 7.15 s and
    // the new truck's 624 every 21.7 s, its first load setting out as it is bought and selling after 15 s): the first truck's rounds
    // from before it shared the boxes were added to the new truck's pace, a quarter ahead of what the line earned since the new
    // truck came and of its pace once both come round.
    [Fact]
    public void TheIncomePerMinuteOfALineFollowsATruckBoughtForIt()
    {
        Facade.MeasureEarnAnew();
        var (alone, every, second, bought) = (5.45, 7.15, 21.7, 104.0);
        var pace = 416 * 60 / every + 624 * 60 / second;
        var (due, dueSecond, last, earned, sold) = (24.0, bought + 15, 0.0, 0L, 0.0);
        for (var t = 0.0; t < 300; t += 0.25, game.Run(0.25))
        {
            if (t >= due)
            {
                Facade.AddLineEarn(Cake, 416, last, 1);
                (last, due) = (t, due + (due + alone < bought ? alone : every));
                (earned, sold) = t > bought ? (earned + 416, t) : (earned, sold);
            }
            if (t >= dueSecond)
            {
                Facade.AddLineEarn(Cake, 624, dueSecond == bought + 15 ? bought : t - second, 2);
                (dueSecond, earned, sold) = (dueSecond + second, earned + 624, t);
            }
            if (t < bought + 15)
                continue;
            var shown = Facade.GetLineEarn(Cake);
            var most = Math.Max(pace, earned * 60 / (sold - bought));
            Assert.True(shown <= most * 1.1, $"{shown} at {t}, where the line earns {pace:F0} and sold at {most:F0} since the truck came");
            if (t > bought + 80)
                Assert.True(shown >= pace * 0.9, $"{shown} at {t}, where the line earns {pace:F0}");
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
