/*
 * Follows one handbook entry from refused claim to collection, claim and refused repeats, for
 * several kinds.
 */
using MokuWorks.Economy;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>Collecting and claiming handbook entries.</summary>
public sealed class HandbookTests
{
    /// <summary>
    /// Products are collected under one kind but listed in the table under another, so the row is
    /// looked up by listedAs and collected by collectedAs.
    /// </summary>
    [Theory]
    [InlineData(HandbookKind.Manager, HandbookKind.Manager)]
    [InlineData(HandbookKind.Device, HandbookKind.Device)]
    [InlineData(HandbookKind.Product, HandbookKind.ToyShelf)]
    public void AnEntryIsCollectedOnceAndClaimedOnce(int collectedAs, int listedAs)
    {
        using var game = RulesGame.WithModels();
        var entry = IndexTable.Instance.GetTB().First(row => row.Type == listedAs);
        var (collect, claim) = (new HandbookUnlockItemCmd(), new HandbookReward());
        int diamonds = UserModel.Instance.Diamond;
        Assert.False(claim.Do(entry.Id).success);

        Assert.True(collect.Do(new(collectedAs, entry.CollectionId)).success);
        Assert.True(HandbookInterface.CanGetReward());
        Assert.True(claim.Do(entry.Id).success);

        Assert.False(collect.Do(new(collectedAs, entry.CollectionId)).success);
        Assert.False(claim.Do(entry.Id).success);
        Assert.False(HandbookInterface.CanGetReward());
        // Of the three claims only the middle one pays, so the reward is added once.
        Assert.Equal(diamonds + entry.UnlockReward, UserModel.Instance.Diamond);
    }
}
