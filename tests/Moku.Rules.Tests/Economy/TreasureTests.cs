/*
 * Plays the treasure hunt through: a completed line allows a map to be used, the map sets the line
 * and the winning pits in TreasureModel, and a TreasureDig holds rewards that Claim pays into the
 * other models. The tests share that model's state, so the order matters: the line is completed
 * before UseToken, and balances are read before Claim. The rewards differ between digs, so some
 * tests make hundreds of them to reach a certain reward or the whole collection.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Tests;

/// <summary>Maps, pits and what a dig pays.</summary>
public sealed class TreasureTests : IDisposable
{
    const int Line = 1001;

    readonly RulesGame game = RulesGame.WithModels();

    static TreasureModel Hunt => TreasureModel.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void MapsNeedACompletedLineAndTheFreeOnesGoFirstAndReturnDaily()
    {
        Assert.False(Hunt.UseToken());
        FactoryModel.Instance.LineMissionComplete(Line, Line);
        Hunt.AddAdToken(2);
        // Three free maps and two from videos make five. Four uses take the three free ones first
        // and then one from a video, which leaves 0 and 1.
        for (var i = 0; i < 4; i++)
            Assert.True(Hunt.UseToken());
        Assert.Equal((0, 1, Line), (Hunt.TreasureToken, Hunt.AdTreasureToken, Hunt.LineId));

        game.Now += TimeSpan.FromDays(1);
        // A new day fills the free maps up to 3 again but leaves those from videos as they were.
        Assert.Equal((3, 1), (Hunt.TreasureToken, Hunt.AdTreasureToken));
    }

    [Fact]
    public void ADigPaysOnceAndAVideoTriplesAllButTheTreasure()
    {
        FactoryModel.Instance.LineMissionComplete(Line, Line);
        Hunt.UseToken();
        // On the first hunt all three pits win; the next one, below, has a single winning pit.
        Assert.All([1, 2, 3], pit => Assert.True(Hunt.IsWinningPit(pit)));
        var dig = new TreasureDig(1);
        // The second reward is the gold, worked out here before the claim changes the wallet.
        var gold = FactoryModel.Instance.GetGold(Line, Line) + 3 * dig.Rewards[1].ItemCount;

        int[] counts = [3 * dig.Rewards[0].ItemCount, 3 * dig.Rewards[1].ItemCount, 1];
        Assert.Equal(counts, dig.Claim(afterAd: true).Select(item => item.itemCount));
        Assert.Empty(dig.Claim(afterAd: true));
        // The claim also clears the line of the hunt, and the empty second claim added neither
        // gold nor treasure.
        Assert.Equal((gold, 1, TreasureModel.None), (FactoryModel.Instance.GetGold(Line, Line), Hunt.GetTreasureCount(), Hunt.LineId));

        Hunt.UseToken();
        Assert.Equal([Hunt.TreasureIdx], Enumerable.Range(1, 3).Where(Hunt.IsWinningPit));
    }

    [Fact]
    public void ALeaderAlreadyHiredComesFromADigOrTheSignInAsTheFragmentsGranted()
    {
        FactoryModel.Instance.LineMissionComplete(Line, Line);
        Hunt.UseToken();
        var signInLeader = Checkin7dayTable.Instance[2].ItemId;
        // Makes digs until one offers a leader other than the sign-in's, and throws if none of 500
        // does. With one leader for both, the two grants would add up in one fragment count and
        // fail the comparison at the end.
        var dig = Enumerable.Range(0, 500).Select(_ => new TreasureDig(1))
            .First(each => IsLeader(each.Rewards[0].ItemId) && each.Rewards[0].ItemId != signInLeader);
        Assert.True(IsLeader(signInLeader));
        // Hiring both leaders first makes each later grant a duplicate.
        foreach (var leader in new[] { dig.Rewards[0].ItemId, signInLeader })
            ManagerModel.Instance.AddManager(ItemTable.Instance[leader].Para);

        var fromDig = dig.Claim(afterAd: false)[0];
        Assert.True(new ReceiveTotalSigninRewardCmd().Do(1).success);
        // The second sign-in reward, the leader, is taken on the day after the first.
        game.Now += TimeSpan.FromDays(1);
        var fromSignIn = new ReceiveTotalSigninRewardCmd().Do(2).rewardItem;

        foreach (var (leader, granted) in new[] { (dig.Rewards[0].ItemId, fromDig), (signInLeader, fromSignIn) })
        {
            Assert.NotNull(granted);
            Assert.Equal(LeaderTable.Instance[ItemTable.Instance[leader].Para].FragmentId, granted.itemId);
            // What the player is told must match what the inventory received.
            Assert.Equal(InventoryModel.Instance.GetItemCount(granted.itemId), granted.itemCount);
        }
    }

    static bool IsLeader(int itemId) => ItemTable.Instance[itemId].Type == ItemType.Manager;

    [Fact]
    public void DigsCompleteTheCollectionAndHoldBackCurrenciesThatHaveNoUseYet()
    {
        // These digs are made and claimed directly, without using a map, so no line has to be
        // completed first.
        var found = Enumerable.Range(0, 200).SelectMany(_ => new TreasureDig(1).Claim(afterAd: false)).ToList();
        Assert.DoesNotContain(found, item => item is { itemType: RewardItemType.NormalItem, itemId: 3 or 4 or 5 });
        Assert.Equal(TreasureItemTable.Instance.Count, Hunt.GetTreasureCount());
        // The bonus is a sum of fractions, so it is compared within a small tolerance.
        Assert.Equal(TreasureItemTable.Instance.GetTB().Sum(row => row.GoldAdd), Hunt.GetTreasureGoldAdd(), 0.001f);
    }
}
