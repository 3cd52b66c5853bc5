/*
 * Pays rewards through RewardInterface and the offline-reward command, then reads the result back
 * from the wallets, inventory, handbook and tables. xUnit builds a new instance of the class for
 * each test case, so the game field has set up the models before a test body reaches them through
 * their static Instance properties, and Dispose ends that game afterwards. Tests that count
 * announcements register with MsgCenter before giving the reward, since a handler hears only what
 * is sent after it is registered.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>Reward items become changes of the models.</summary>
public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// Serves as a factory id as well: gold is looked up by factory and line, and this line's
    /// factory has the same number.
    /// </summary>
    const int FirstLine = 1001;

    // The first line of the second factory.
    const int Played = 1017;

    readonly RulesGame game = RulesGame.WithModels();

    static RewardInterface Rewards => RewardInterface.Instance;
    static long Gold => FactoryModel.Instance.GetGold(FirstLine, FirstLine);

    public void Dispose() => game.Dispose();

    [Fact]
    public void GoldNeedsALine()
    {
        var before = Gold;
        // With no factory and line named, the gold has no wallet to enter and is dropped without
        // an exception.
        Rewards.GiveReward(RewardItem.Gold(70));
        Assert.Equal(before, Gold);
        Rewards.GiveReward(RewardItem.Gold(70), [FirstLine, FirstLine]);
        Assert.Equal(before + 70, Gold);
    }

    // Bonus gold goes to the wallet that the counter shows: that of the main line on screen, whose buttons spend it, once it is bought,
    // in the factory of the line being played as in another; else the line being played's. An extra factory's line keeps its own gold apart.
    [Theory]
    [InlineData(0, 0, Played)]
    [InlineData(1002, 1003, 1003)]
    [InlineData(FirstLine, FirstLine, FirstLine)]
    [InlineData(FirstLine, 1016, Played)]
    [InlineData(1018, 1018, Played)]
    public void BonusGoldGoesToTheWalletOnShow(int shownFactory, int shownLine, int paidLine)
    {
        // These calls set up the cases: 1003 is a bought line, 1016 is left unbought, and 1018 is
        // the line of an extra factory. Only the first can take the gold away from the line being
        // played.
        FactoryModel.Instance.AddFactory(1002);
        FactoryModel.Instance.AddLine(1002, 1003, out _, noInitLineTask: true);
        FbFactoryModel.Instance.Unlock(1018);
        // The fallback cases rest on this: adding the second factory must have made its first line
        // the one being played.
        Assert.Equal(Played, ProgressionLine.LineId);
        // Zero stands for no line on screen, so the current line is left unset.
        if (shownFactory != 0)
            FactoryInterface.Instance.SetCurLineData(shownFactory, shownLine);
        int[] lines = [FirstLine, Played, 1003, 1018];
        var before = lines.Select(WalletOf).ToList();

        new OfflineRewardCmd().Do(new(500));

        // Compares the gain of all four wallets, so gold paid to a wrong line, or to two at once,
        // fails too. With 1003 paid, the gains are 0, 0, 500, 0.
        Assert.Equal(lines.Select(line => line == paidLine ? 500L : 0), lines.Select((line, i) => WalletOf(line) - before[i]));
        Assert.Equal([FactoryTable.Instance.GetFactoryId(paidLine), paidLine], ProgressionLine.Target);
    }

    static long WalletOf(int lineId) => FactoryModel.Instance.GetGold(FactoryTable.Instance.GetFactoryId(lineId), lineId);

    [Fact]
    public void ALeaderComesOnceAndThenAsFragments()
    {
        var leader = LeaderTable.Instance.GetTB().First(row => row.Quality == 3);
        var card = new RewardItem(leader.ItemId, 4);
        var announced = 0;
        MsgCenter.Instance.Register(MsgType.REWARD_MANAGER, () => announced++);

        // The first grant returns the very item passed in; a later one returns a new item that
        // tells the fragments given instead.
        Assert.Same(card, Rewards.GiveReward(card));
        Assert.True(HandbookModel.Instance.IsUnlock(HandbookKind.Manager, leader.Id));
        var duplicates = Enumerable.Range(0, 100).Select(_ => Rewards.GiveReward(card)).ToList();

        // The number of fragments varies from grant to grant and does not follow the card's own
        // count of 4. A hundred grants must show each number from 2 to 5 and no other.
        Assert.Equal([2, 3, 4, 5], duplicates.Select(item => item.itemCount).Distinct().Order());
        Assert.Equal(duplicates.Sum(item => item.itemCount), InventoryModel.Instance.GetItemCount(leader.FragmentId));
        // Of 101 grants only the first, which brought the leader, sends the message.
        Assert.Equal(1, announced);
    }

    [Fact]
    public void SeveralDevicesAreAnnouncedOnce()
    {
        var device = DeviceTable.Instance.GetTB()[0];
        var announced = 0;
        MsgCenter.Instance.Register(MsgType.REWARD_DEVICE, () => announced++);
        Rewards.GiveReward(new RewardItem(device.ItemId, 3));
        // A count of 3 adds three separate devices but sends one message for the whole item.
        Assert.Equal((3, 1), (DeviceModel.Instance.GetDevicecIds(device.Type).Count, announced));
    }

    [Fact]
    public void UnknownItemsAndNegativeCountsAreSkippedAndTheRestIsPaid()
    {
        var sound = RewardItem.Diamonds(7);
        // The returned list holds only what was paid. The negative count must not be subtracted
        // either, or the balance below would be 2 and not 7.
        Assert.Equal([sound], Rewards.GiveReward([new RewardItem(987654, 1), RewardItem.Diamonds(-5), sound]));
        Assert.Equal(7, UserModel.Instance.Diamond);
    }

    [Fact]
    public void ItemsCannotBeOverspentButTokensStopAtZero()
    {
        InventoryModel.Instance.AddItem(6001, 2);
        Assert.False(InventoryModel.Instance.UseItem(6001, 3));
        // Succeeds only because the refused request for 3 took nothing. Using the last two then
        // removes the entry itself instead of leaving one with a count of zero.
        Assert.True(InventoryModel.Instance.UseItem(6001, 2));
        Assert.Empty(InventoryModel.Instance.data.items);

        UserModel.Instance.AddToken(1, 3);
        UserModel.Instance.UseToken(1, 5);
        Assert.Equal(0, UserModel.Instance.GetToken(1));
    }

    [Fact]
    public void ExperienceEqualToARowsLimitIsTheNextLevel()
    {
        var limit = BusinessLvTable.Instance[1].Exp;
        // One below the limit stays at level 1 and the limit itself gives level 2. Experience
        // beyond the last row is held at the highest level, which equals the number of rows.
        int[] experience = [limit - 1, limit, int.MaxValue];
        Assert.Equal([1, 2, BusinessLvTable.Instance.Count], experience.Select(BusinessLvTable.Instance.GetLv));
    }
}
