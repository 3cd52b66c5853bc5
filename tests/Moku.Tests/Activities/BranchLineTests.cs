/*
 * Checks the condition text of extra factories, built by BranchLine from the live save, at
 * business level 12 with the first factory's lines complete: a target of 6 reads 6/6, while one of
 * 18 reads 12/18.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Tests;

/// <summary>An extra factory as the list of extra factories and theme lines shows it.</summary>
public sealed class BranchLineTests
{
    [Fact]
    public void AnExtraFactorysConditionShowsItsProgressNoFurtherThanItsTarget()
    {
        using var game = TestGame.WithModels();
        game.SetBusinessLv(12);
        foreach (var line in game.Save.Factory.FactoryData[1001].data.Values)
            line.missionComplete = true;

        Assert.Equal("全面建成1座车间    1/1", new BranchLine(1018, FbLineType.Normal).GetConditionInfo());
        Assert.Equal("创业等级达到6级    6/6", new BranchLine(1019, FbLineType.Normal).GetConditionInfo());
        Assert.Equal("创业等级达到18级    12/18", new BranchLine(1023, FbLineType.Normal).GetConditionInfo());
    }
}
