namespace MokuWorks.Tests;

/// <summary>The opening of the real game, played from a new save by taps and drags.</summary>
public sealed class PaceTests
{
    const int SecondLine = 1016;

    [Fact]
    public void TheFirstTwoLinesCanBeFinishedAtAGoodPace()
    {
        using var game = new Driver();
        var player = new Autoplayer(game);

        var lines = player.PlayUntil(SecondLine).ToList();

        Assert.Equal([1001, SecondLine], lines.Select(pace => pace.Line));
        Assert.InRange(player.FirstSale?.TotalSeconds ?? 0, 1, 45);
        Assert.InRange(lines[0].Duration.TotalMinutes, 8, 15);
        Assert.InRange(lines[0].LongestWait.TotalMinutes, 0, 1);
        Assert.InRange(lines[1].LongestWait.TotalMinutes, 0, 3);
        Assert.DoesNotContain(lines, pace => pace.WasShortOfDiamonds);
    }
}
