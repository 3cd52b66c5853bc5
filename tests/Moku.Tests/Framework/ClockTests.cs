/*
 * Turns the clock ahead and back between runs of the game and counts what the player gets from it:
 * daily refills and rewards for absence. Spend uses up the day's allowances, Refilled and Claim
 * each return 1 or 0 so that gains can be added up, and QuitAndLaunchAfter moves the clock while
 * the game is away. The rule under test is that only time later than the latest time seen counts,
 * with a small fixed margin when the clock was really set ahead.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>A player who turns the clock back and forth again gains nothing by it, and loses nothing.</summary>
public sealed class ClockTests : IDisposable
{
    const int Token = 1;
    const int Farm = 1001;
    const int Cake = 1001;
    const int Leader = 5001;

    // The whole game's start-up and quitting, since a clock that was set back is seen there.
    readonly TestGame game = TestGame.WithModels();

    static FactoryModel Model => FactoryModel.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Buys the line first, so that its data exists; IsType fails on null, which spares callers the
    /// check.
    /// </summary>
    static LineData Line(int lineId)
    {
        new BuyLineCmd().Do(new(FactoryTable.Instance.GetFactoryId(lineId), lineId));
        return Assert.IsType<LineData>(Model.GetLineData(FactoryTable.Instance.GetFactoryId(lineId), lineId));
    }

    /// <summary>
    /// Tickets and maps count down as they are used, but tokens count up as they are received, so a
    /// fresh day has 0 of them.
    /// </summary>
    static (int Tickets, int Maps, int Tokens, bool SignIn) Allowances => (
        SheepCardModel.Instance.Ticket, TreasureModel.Instance.TreasureToken, DailyRecordModel.Instance.GetExchangeTokenInLineToday(Token),
        TotalSigninModel.Instance.CanReceiveToday());

    [Fact]
    public void ADayIsOverOnlyOnceALaterDateIsSeen()
    {
        var spent = Spend();

        // Added up, the steps put the clock at -1, 0, -30 and 0 days from the start. None is a
        // later date, so nothing may refill.
        foreach (var days in new[] { -1, 1, -30, 30 })
        {
            game.Now += TimeSpan.FromDays(days);
            game.Restart();
            Assert.Equal(spent, Allowances);
        }

        game.Now += TimeSpan.FromDays(1);
        game.Restart();
        Assert.Equal(Full, Allowances);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AClockOnceSetFarAheadCostsADayOfRefillsAndOneAbsenceAndThePlayerIsToldWhenTheyResume(int daysLater)
    {
        var back = game.Now.AddDays(daysLater);
        game.Now = new DateTime(2099, 6, 1, 12, 0, 0, DateTimeKind.Local);
        game.Restart();
        var spent = Spend();
        // The difference is negative and brings the clock from 2099 back to the chosen day.
        QuitAndLaunchAfter(back - game.Now);

        var notice = ClockGuard.TakeNotice();
        Assert.Contains("2099年6月1日", notice);
        // Refills begin again on the day after the return, and the notice has to name that day.
        Assert.Contains(back.AddDays(1).ToString("M月d日", System.Globalization.CultureInfo.InvariantCulture), notice);
        // Taking the notice clears it, so the player is told once.
        Assert.Null(ClockGuard.TakeNotice());
        Assert.Equal(spent, Allowances);

        // Absences count from the return, and the next day refills.
        QuitAndLaunchAfter(TimeSpan.FromDays(1));
        Assert.Equal(Full, Allowances);
        Assert.True(OfflineCtl.HasReward);
    }

    [Fact]
    public void AClockRunningADayOrTwoAheadCostsNoAbsenceOnceItIsPutRight()
    {
        QuitAndLaunchAfter(TimeSpan.FromDays(2.5));
        QuitAndLaunchAfter(TimeSpan.FromDays(-2.5));
        Assert.NotNull(ClockGuard.TakeNotice());
        // Each day away must pay again from the first one on, so the lead of two and a half days
        // does not swallow the absences that follow.
        for (var day = 1; day <= 3; day++)
        {
            QuitAndLaunchAfter(TimeSpan.FromDays(1));
            Assert.True(OfflineCtl.HasReward, $"day {day}");
            Claim();
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void TurningTheClockFarAheadOrBackAndAgainAndAgainGainsNoMoreThanADayAndTwoAbsences(int daysTurned)
    {
        var today = game.Now;
        Spend();
        int refills = 0, absences = 0;
        for (var turn = 1; turn <= 5; turn++)
        {
            // The jumps grow with each turn, to 3, 6, 9, 12 and 15 days, so every turn ahead
            // reaches a date not seen before.
            QuitAndLaunchAfter(TimeSpan.FromDays(daysTurned * turn));
            refills += Refilled();
            absences += Claim();
            // Comes back a minute later each time, as if the turning itself took a little while.
            QuitAndLaunchAfter(today.AddMinutes(turn) - game.Now);
            refills += Refilled();
            absences += Claim();
        }
        // Turning ahead may pay two absences over all five turns, and turning back may pay none.
        Assert.InRange(absences, 0, daysTurned > 0 ? 2 : 0);

        // Waiting the days out pays each day once, and no more than one besides.
        for (var day = 1; day <= 7; day++)
        {
            game.Now = today.AddDays(day);
            game.Restart();
            refills += Refilled();
        }
        // Seven days waited give seven refills, and the turning may have added one at most.
        Assert.InRange(refills, 7, 8);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 13)]
    [InlineData(-40, 0)]
    [InlineData(-2, 1)]
    public void TurningTheClockAheadOrBackAndThenWaitingGivesAtMostOneRefillMoreThanDaysPassed(int daysTurned, int hourOfReturn)
    {
        var today = game.Now.Date;
        int refills = 0;
        Spend();
        game.Now += TimeSpan.FromDays(daysTurned);
        game.Restart();
        refills += Refilled();
        // Counts from midnight, so the return can fall earlier or later in the day than the time
        // the test began.
        game.Now = today.AddHours(hourOfReturn);
        game.Restart();
        refills += Refilled();
        Assert.False(OfflineCtl.HasReward);
        for (var day = 1; day <= 4; day++)
        {
            game.Now = today.AddDays(day).AddHours(hourOfReturn);
            game.Restart();
            refills += Refilled();
        }

        // Four days are waited out, so four refills are due and a fifth is the most that turning
        // the clock may bring.
        Assert.InRange(refills, 4, 5);
    }

    /// <summary>
    /// Takes the reward that is waiting and returns 1, or returns 0 when there is none.
    /// </summary>
    int Claim()
    {
        if (!OfflineCtl.HasReward)
            return 0;
        new OfflineRewardCmd().Do(new(OfflineCtl.MakeOffer().Gold));
        return 1;
    }

    static (int Tickets, int Maps, int Tokens, bool SignIn) Full =>
        (GlobalConfig.SheepCardOneDayInitTicket, GlobalConfig.MaxFreeTreasureTokenCount, 0, true);

    (int Tickets, int Maps, int Tokens, bool SignIn) Spend()
    {
        TotalSigninModel.Instance.RecordReceiveDate();
        while (SheepCardModel.Instance.Ticket > 0)
            SheepCardModel.Instance.UseTicket();
        game.Save.Treasure.treasureToken = 0;
        DailyRecordModel.Instance.AddExchangeTokenInLine(Token, GlobalConfig.OneDayMaxActivityTokenInLineDrop);
        // Saved at once, so the used-up state is what the next start reads.
        SingleFileModel.Instance.Save();
        return Allowances;
    }

    int Refilled()
    {
        // Counts only a complete refill, with all four allowances back. They are then spent again,
        // so the next refill can be told from this one.
        if (Allowances != Full)
            return 0;
        Spend();
        return 1;
    }

    [Fact]
    public void AnAbsenceIsCountedFromTheLatestTimeSeen()
    {
        // Two minutes played with the clock a day behind, and then it is put right.
        SingleFileModel.Instance.Save();
        QuitAndLaunchAfter(TimeSpan.FromDays(-1));
        game.Now += TimeSpan.FromMinutes(2);
        QuitAndLaunchAfter(TimeSpan.FromDays(1));
        // Say the game was saved at noon. The clock then shows noon the day before, two minutes
        // are played, and a day is added: 12:02. Only the 120 seconds since noon count, not the
        // whole day.
        Assert.Equal(120, OfflineCtl.GetOfflineDuration());

        // Three hours away are paid once, however often the clock goes back and forth again.
        QuitAndLaunchAfter(TimeSpan.FromHours(3));
        var offer = OfflineCtl.MakeOffer();
        // Three hours reach the cap, so the offer is for the longest time that is paid.
        Assert.Equal(OfflineCtl.GetOfflineMaxTime(), offer.Seconds);
        new OfflineRewardCmd().Do(new(offer.Gold));
        QuitAndLaunchAfter(TimeSpan.FromHours(-3));
        QuitAndLaunchAfter(TimeSpan.FromHours(3));
        // Three hours back and three forward end at a time already seen, so no new absence arises.
        Assert.False(OfflineCtl.HasReward);
    }

    public static TheoryData<string> Cooldowns => ["top-up video", "story", "leader skill"];

    [Theory]
    [MemberData(nameof(Cooldowns))]
    public void ACooldownThatStartedAheadOfTheClockIsOver(string cooldown)
    {
        // Each arm starts one cooldown through Start and hands back the check for its end; the
        // last arm stands for the leader skill.
        Func<bool> isOver = cooldown switch
        {
            "top-up video" => Start(
                () => CDModel.Instance.ResetCurrencyLackAdTime(CurrencyType.Gold),
                () => CDModel.Instance.IsCurrencyLackAdReady(CurrencyType.Gold)),
            "story" => Start(
                () => Assert.True(StoryModel.Instance.GetValidStory(out _) != 0 && StoryModel.Instance.HandleStory()),
                () => StoryModel.Instance.GetValidStory(out _) != 0),
            _ => Start(
                () => Model.SetManager(Farm, Cake, Leader),
                () => Model.CanUseManagerSkill(Farm, Cake) && Model.GetManagerSkillResidueCDTime(Farm, Cake) == 0),
        };

        Assert.False(isOver());
        // The start now lies a minute ahead of the clock. It must count as over, or a clock put
        // right could leave the player waiting far too long.
        game.Now -= TimeSpan.FromMinutes(1);
        Assert.True(isOver());
    }

    /// <summary>
    /// The order matters: the game quits under the old clock, then the clock moves, and only then
    /// does the next run begin and compare the two.
    /// </summary>
    void QuitAndLaunchAfter(TimeSpan away)
    {
        App.Current.Quit();
        game.Now += away;
        game.Kill();
    }

    /// <summary>
    /// The five minutes put the cooldown's start well after the game's own, so turning back one
    /// minute still stays later than the launch.
    /// </summary>
    Func<bool> Start(Action start, Func<bool> isOver)
    {
        _ = Line(Cake);
        game.Now += TimeSpan.FromMinutes(5);
        start();
        return isOver;
    }
}
