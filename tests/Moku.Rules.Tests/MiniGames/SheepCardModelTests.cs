/*
 * Checks that card tickets and level progress survive the right events, each test in a game of its
 * own.
 */
using MokuWorks.MiniGames;

namespace MokuWorks.Tests;

/// <summary>The card game's tickets and level progress.</summary>
public sealed class SheepCardModelTests
{
    static SheepCardModel Cards => SheepCardModel.Instance;

    /// <summary>
    /// A new game holds 3 tickets, so 4 more make 7. A restart on the same day keeps them, and one
    /// on the next day sets 3 again.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 3)]
    public void TicketsAreSetAfreshOnlyAtTheFirstStartOfADay(int daysLater, int tickets)
    {
        using var game = RulesGame.WithModels();
        Cards.AddTicket(4);
        Cards.Save();

        game.Now += TimeSpan.FromDays(daysLater);
        game.Restart();

        Assert.Equal(tickets, Cards.Ticket);
    }

    [Fact]
    public void ReplayingALevelIsNoFirstWinAndKeepsTheProgress()
    {
        using var game = RulesGame.WithModels();
        Cards.SetComplete(1, out _);
        Cards.SetComplete(2, out bool first);
        Cards.SetComplete(1, out bool again);

        Assert.Equal((true, false, 2), (first, again, Cards.LevelProgress));
    }
}
