/*
 * Plays the bonuses through their commands and models, and checks what they pay and when they
 * refuse. Time passes only where a test moves game.Now forward, so waiting periods and dates are
 * exact. Expected sums are worked out from the tables or from ProgressionLine.UnitPrice, so most
 * of them follow when a table changes.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The bonuses that come with time and with levelling: sign-in, offline gold, the chest and line gifts.</summary>
public sealed class BonusTests : IDisposable
{
    const int Line = 1001;

    readonly RulesGame game = RulesGame.WithModels();

    /// <summary>
    /// Line serves as both factory and line id here; the first line shares its number with its
    /// factory.
    /// </summary>
    static long Gold => FactoryModel.Instance.GetGold(Line, Line);

    public void Dispose() => game.Dispose();

    [Fact]
    public void SignInGoesOneDayPerDateAndEndsAfterSeven()
    {
        var claim = new ReceiveTotalSigninRewardCmd();
        // On each date the day ahead is refused, the due day is paid, and the next is refused
        // again because the date has been used.
        for (var day = 1; day <= TotalSigninModel.Days; day++)
        {
            Assert.False(claim.Do(day + 1).success);
            Assert.True(claim.Do(day).success);
            Assert.False(claim.Do(day + 1).success);
            // The gaps grow from one day to seven, which shows that missed dates do not break the
            // sequence or skip a reward.
            game.Now += TimeSpan.FromDays(day);
        }
        Assert.False(claim.Do(TotalSigninModel.Days + 1).success);
        var diamondDays = Checkin7dayTable.Instance.GetTB().Where(row => row.ItemId == ItemType.AssetDiamond);
        Assert.Equal(diamondDays.Sum(row => row.ItemNumber), UserModel.Instance.Diamond);
    }

    /// <summary>
    /// A started minute counts in full, so 61 seconds make 2 minutes. 36000 seconds are 600
    /// minutes, but the cap leaves 180.
    /// </summary>
    [Theory]
    [InlineData(61, 2)]
    [InlineData(3600, 60)]
    [InlineData(36000, 180)]
    public void OfflineGoldCountsStartedMinutesOnceUpToTheCap(int seconds, int minutes)
    {
        RecordModel.Instance.RecordOfflineTime();
        game.Now += TimeSpan.FromSeconds(seconds);
        var offer = OfflineCtl.MakeOffer();
        Assert.Equal(ProgressionLine.UnitPrice * minutes * 2, offer.Gold);
        // Making an offer uses nothing up: a second one is equal to the first. Only the claim
        // below sets the offline time back to 0.
        Assert.Equal(offer, OfflineCtl.MakeOffer());

        var before = Gold;
        new OfflineRewardCmd().Do(new(offer.DoubledGold));
        Assert.Equal((before + 2 * offer.Gold, 0), (Gold, OfflineCtl.GetOfflineDuration()));
    }

    [Fact]
    public void HugeGoldRewardsStopAtTheLargestCount()
    {
        new UpgradeMaterialStationCmd().Do(new(Line, Line));
        // Doubling int.MaxValue - 1 in plain int arithmetic would wrap round to -4, so the result
        // has to be capped.
        Assert.Equal(int.MaxValue, new OfflineOffer(60, int.MaxValue - 1).DoubledGold);
        Assert.Equal(int.MaxValue, ProgressionLine.GoldFor(int.MaxValue - 1));
    }

    [Fact]
    public void TheChestNeedsThreeTasksAndRestsForThirtySeconds()
    {
        TimedBoxClaim goldBox = new(ReceiveTimingRewardCmd.GoldKind, Line);
        Assert.Equal(CmdCode.ReceiveTimingRewardCmd_FinishTaskCountError, new ReceiveTimingRewardCmd().Do(goldBox).code);
        int[] tasks = [1001, 1002, 1003];
        // Puts the finished tasks straight into the data instead of playing them; three are enough
        // to lift the refusal above.
        LineTaskModel.Instance.data.finishedTasks.AddRange(tasks);
        // Starts the rest period by hand. The claim is refused after 29 seconds and accepted at
        // exactly 30.
        CDModel.Instance.RecordTimingRewardsCD();
        game.Now += TimeSpan.FromSeconds(29);
        Assert.Equal(CmdCode.InCD, new ReceiveTimingRewardCmd().Do(goldBox).code);

        game.Now += TimeSpan.FromSeconds(1);
        var before = Gold;
        // The chest pays the line's base coefficient plus that of each finished task, counted in
        // unit prices.
        var units = TimingRewardsTable.Instance[Line].GoldCoefficient_0 + tasks.Sum(id => LineTaskTable.Instance[id].GoldCoefficient);
        Assert.Equal(units * ProgressionLine.UnitPrice, new ReceiveTimingRewardCmd().Do(goldBox).rewardItem?.itemCount);
        Assert.Equal(before + units * ProgressionLine.UnitPrice, Gold);
    }

    [Fact]
    public void ALineDropsExactlyItsBudgetAndEachBoxPaysOnceEvenAfterARestart()
    {
        // A hundred tries must use up the budget of each kind; the counts are compared exactly, so
        // dropping too many fails as well as too few.
        var drops = Enumerable.Range(0, 100).Select(_ => LineGiftModel.Instance.DropItem(Line, LineGiftPos.M)).ToList();
        foreach (var kind in LineGiftBox.Kinds)
            Assert.Equal(LineGiftBox.Of(Line, kind).Budget, drops.Count(drop => drop == kind));
        // Saving comes before the restart, so the claims below rest on what was written and read
        // back.
        LineGiftModel.Instance.Save();
        game.Restart();

        var box = LineGiftBox.Of(Line, ItemType.AssetDiamond);
        // Claiming with an advertisement multiplies each box by AdMultiple, which is why the
        // expected diamonds include it.
        var claim = new ReceiveLineGiftCmdParams(LineGiftPos.M, ItemType.AssetDiamond, Line, isAd: true);
        for (var i = 0; i < box.Budget; i++)
            Assert.True(new ReceiveLineGiftCmd().Do(claim).success);
        Assert.Equal(CmdCode.NoDropLineGift, new ReceiveLineGiftCmd().Do(claim).code);
        Assert.Equal(box.Budget * box.Amount * box.AdMultiple, UserModel.Instance.Diamond);
    }

    [Fact]
    public void DailyCountersStartAgainOnANewDate()
    {
        DailyRecordModel.Instance.AddExchangeTokenInLine(1, 4);
        Assert.Equal(4, DailyRecordModel.Instance.GetExchangeTokenInLineToday(1));
        game.Now += TimeSpan.FromDays(1);
        Assert.Equal(0, DailyRecordModel.Instance.GetExchangeTokenInLineToday(1));
    }
}
