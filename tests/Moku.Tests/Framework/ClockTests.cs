using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>A player who turns the clock back and forth again gains nothing by it, and loses nothing.</summary>
public sealed class ClockTests : FactoryFixture
{
    const int Token = 1;

    static (int Tickets, int Maps, int Tokens) Allowances =>
        (SheepCardModel.Instance.Ticket, TreasureModel.Instance.TreasureToken, DailyRecordModel.Instance.GetExchangeTokenInLineToday(Token));

    [Fact]
    public void ADayIsOverOnlyOnceALaterDateIsSeen()
    {
        SheepCardModel.Instance.UseTicket();
        game.Save.Treasure.treasureToken = 0;
        DailyRecordModel.Instance.AddExchangeTokenInLine(Token, GlobalConfig.OneDayMaxActivityTokenInLineDrop);
        var spent = Allowances;

        foreach (var days in new[] { -1, 1, -30, 30 })
        {
            game.Now += TimeSpan.FromDays(days);
            game.Restart();
            Assert.Equal(spent, Allowances);
        }

        game.Now += TimeSpan.FromDays(1);
        game.Restart();
        Assert.Equal((GlobalConfig.SheepCardOneDayInitTicket, GlobalConfig.MaxFreeTreasureTokenCount, 0), Allowances);
    }

    [Fact]
    public void AnAbsenceIsCountedFromTheLatestTimeSeen()
    {
        // Two minutes played with the clock a day behind, and then it is put right.
        SingleFileModel.Instance.Save();
        QuitAndLaunchAfter(TimeSpan.FromDays(-1));
        game.Now += TimeSpan.FromMinutes(2);
        QuitAndLaunchAfter(TimeSpan.FromDays(1));
        Assert.Equal(120, OfflineCtl.GetOfflineDuration());

        // Three hours away are paid once, however often the clock goes back and forth again.
        QuitAndLaunchAfter(TimeSpan.FromHours(3));
        var offer = OfflineCtl.MakeOffer();
        Assert.Equal(OfflineCtl.GetOfflineMaxTime(), offer.Seconds);
        new OfflineRewardCmd().Do(new(offer.Gold));
        QuitAndLaunchAfter(TimeSpan.FromHours(-3));
        QuitAndLaunchAfter(TimeSpan.FromHours(3));
        Assert.False(OfflineCtl.HasReward);
    }

    public static TheoryData<string> Cooldowns => ["top-up video", "story", "leader skill"];

    [Theory]
    [MemberData(nameof(Cooldowns))]
    public void ACooldownThatStartedAheadOfTheClockIsOver(string cooldown)
    {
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
        game.Now -= TimeSpan.FromMinutes(1);
        Assert.True(isOver());
    }

    void QuitAndLaunchAfter(TimeSpan away)
    {
        App.Current.Quit();
        game.Now += away;
        game.Kill();
    }

    Func<bool> Start(Action start, Func<bool> isOver)
    {
        _ = Line(Cake);
        game.Now += TimeSpan.FromMinutes(5);
        start();
        return isOver;
    }
}
