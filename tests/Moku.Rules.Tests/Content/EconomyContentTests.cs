/*
 * Checks that the tables behind items, business levels, line gifts, sign-in, digging and skins
 * agree with one another and with the constants in GlobalConfig. The tests read the table
 * singletons and change nothing in them; the rules are mostly stated through Must and
 * MustCountFrom, whose text completes a sentence about the row. Several rules lean on an earlier
 * one in the same test, so the order of the statements matters. The private helpers at the end
 * turn separate columns into arrays and work out how much experience a finished line is worth.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Tests;

/// <summary>The rules that the tables of items, skins and bonuses must keep.</summary>
public sealed class EconomyContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory case, so this field
    /// gives every one of them its own game, which Dispose then ends.
    /// </summary>
    readonly RulesGame game = RulesGame.WithModels();

    static ItemTable Items => ItemTable.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItemsAndWhatTheyStandForPointAtEachOther()
    {
        Items.GetTB().Where(row => row.Type == ItemType.Currency).ToList().MustCountFrom(1, count: 5);
        // The link must hold both ways: the leader names an item, and that item must name the
        // leader back in Para, with the same quality. Card and fragment differ only in the item
        // type that is expected.
        LeaderTable.Instance.GetTB().Must("have a card and a fragment item of its quality", leader =>
            StandsFor(leader.ItemId, ItemType.Manager, leader.Id, leader.Quality)
            && StandsFor(leader.FragmentId, ItemType.ManagerChip, leader.Id, leader.Quality));
        DeviceTable.Instance.GetTB().Must("have an item of its quality", row =>
            StandsFor(row.ItemId, ItemType.Device, row.Id, row.Quality));
        // Starts from the item instead, which catches an item whose Para points at no row; the two
        // checks above cannot see one that no leader or device refers to. Types without an arm
        // pass, so a new type that uses Para as a key needs its own arm.
        Items.GetTB().Must("name a row of its kind's table", row => row.Type switch
        {
            ItemType.Manager or ItemType.ManagerChip => LeaderTable.Instance.Has(row.Para),
            ItemType.Device => DeviceTable.Instance.Has(row.Para),
            ItemType.Skin => SkinTable.Instance.Has(row.Para),
            ItemType.ExchangeToken => ExchangeTokenTable.Instance.Has(row.Para),
            _ => true,
        });
    }

    [Fact]
    public void BusinessLevelsRiseOneAtATimeAndOpenEveryFeatureInTheFirstFactory()
    {
        // An exclusive bound: the room between two levels has to be greater than 3, so a gap of
        // exactly 3 fails.
        const int LargestStep = 3;
        var levels = BusinessLvTable.Instance;
        levels.GetTB().MustCountFrom(1);
        // Exp is a running total, not the cost of one level, so the room of a level is its Exp
        // less that of the row before, or less 0 for level 1. If level 1 ends at 10, level 2 must
        // end above 13. The top row holds 0 because no level follows it.
        levels.GetTB().Must("leave more room than a new line adds, and be 0 at the top", row =>
            row.Id == levels.Count ? row.Exp == 0 : row.Exp - (row.Id == 1 ? 0 : levels[row.Id - 1].Exp) > LargestStep);

        var firstFactory = FactoryTable.Instance[1001].Lines;
        // Two bounds on the same curve: all lines of the factory at their top must reach the
        // bathroom's level, while the first line alone must stay below the treasure level.
        Assert.True(levels.GetLv(firstFactory.Sum(TopExperience)) >= GlobalConfig.BathRoomUnlockLv);
        Assert.True(levels.GetLv(TopExperience(firstFactory[0])) < GlobalConfig.TreasureUnlockLv, "A map needs a completed line.");
    }

    [Fact]
    public void EveryLineGiftCanDrop()
    {
        var gifts = LineGiftTable.Instance.GetTB();
        // A box array is either empty or has exactly three numbers. A budget of 0 is accepted, but
        // amount and multiple must be positive even then.
        gifts.Must("hold each kind's boxes as {boxes, amount, multiple} or not at all", row =>
            BoxArrays(row).All(box => box is [] or [>= 0, > 0, > 0]));
        // SkipWhile removes the leading positive counts, and nothing positive may be left after
        // them: {3, 2, 0, 0, 0} passes, {3, 0, 2, 0, 0} fails because of the 2. The next rule
        // stops at the first empty pool and would miss later ones without this.
        gifts.Must("give no station a pool after one without", row =>
            ProcessCounts(row).SkipWhile(count => count > 0).All(count => count <= 0));
        gifts.Must("draw at least as many gift levels as it has boxes", row =>
        {
            var stations = LineTable.Instance[row.Id].ProcessStation.Count();
            // The material station's pool comes first, followed by those of the stations the line
            // really has; counts beyond its number of stations are cut off.
            var pools = ProcessCounts(row).Take(stations).TakeWhile(count => count > 0).Prepend(row.MaterialDropCount);
            var boxes = BoxArrays(row).Sum(box => box is [var budget, ..] ? budget : 0);
            // A pool gives no more gift levels than DropLvPool has entries. With 3 entries, pools
            // of 5 and 2 give 3 + 2 = 5 levels, enough for a total budget of 5 boxes but not 6.
            return pools.Sum(count => Math.Min(count, row.DropLvPool.Length)) >= boxes;
        });

        // The remould panel opens with a few tickets already saved up.
        var experience = 0;
        // Follows a player who brings each line to its top before starting the next. The
        // experience is added after the check, so a line is judged by the level at which it is
        // begun, and the first one by the level for 0 experience.
        foreach (var line in FactoryTable.Instance[GlobalConfig.FirstFactoryId].Lines)
        {
            if (BusinessLvTable.Instance.GetLv(experience) < GlobalConfig.RemouldUnlockLv)
                Assert.True(LineGiftBox.Of(line, ItemType.AssetRemouldTicket).Budget > 0, $"Line {line} drops no remould tickets.");
            experience += TopExperience(line);
        }
    }

    /// <summary>
    /// The exemption looks up the line's own id in FbFactoryIds, so it works only for lines whose
    /// id is also listed there as a factory id.
    /// </summary>
    [Fact]
    public void EveryMainLineHasAChest() => LineTable.Instance.GetTB().Where(line => !GlobalConfig.FbFactoryIds.Contains(line.Id))
        .Must("have a row in Json/TimingRewards.json", line => TimingRewardsTable.Instance.Has(line.Id));

    [Fact]
    public void SignInPaysSomethingRealOnEachDay()
    {
        var days = Checkin7dayTable.Instance.GetTB();
        days.MustCountFrom(1, TotalSigninModel.Days);
        days.Must("pay a useful item other than gold", day =>
            RowRules.IsUseful(day.ItemId) && day.ItemId != ItemType.AssetGold && day.ItemNumber > 0);
    }

    [Fact]
    public void DigsAlwaysPayAndBringEveryLeaderAndDeviceWithinReach()
    {
        var digs = TreasureRewardTable.Instance.GetTB();
        // CountArea must hold exactly two numbers, a positive minimum and a maximum that is not
        // below it; equal ends are allowed.
        digs.Must("pay a useful item", row => RowRules.IsUseful(row.Item) && row.CountArea is [> 0 and var min, var max] && min <= max);
        Assert.All([3, 4, 5], id => Assert.Equal(id, TreasureRewardTable.Instance[id].Item));
        Assert.Contains(digs, row => row.Weight > 0 && row.Id is not (3 or 4 or 5));
        // Rows without a positive weight do not count as findable. A leader is within reach
        // through either the card or the fragment, a device only through its own item.
        var found = digs.Where(row => row.Weight > 0).Select(row => row.Item).ToHashSet();
        LeaderTable.Instance.GetTB().Must("be found by digging", row => found.Contains(row.ItemId) || found.Contains(row.FragmentId));
        DeviceTable.Instance.GetTB().Must("be found by digging", row => found.Contains(row.ItemId));
        TreasureItemTable.Instance.GetTB().Must("have a story and a bonus", row => row.Desc != "" && row.GoldAdd > 0);
    }

    // Some of these keys are chosen at run time, where a search of the code for texts cannot see them.
    [Fact]
    public void TheTextsOfTheBonusesAreWritten()
    {
        string[] keys =
        [
            "LineGiftGuideDialog", "LineGiftFitnessTokenGuideDialog", "TreasureItemTip", "BusinessLvGuideDialog",
            "BusinessLvUnlockTip", "TreasureItemClickTip", "OfflineRewardTimeTips", "SurpriseBoxRewardInfo", "SurpriseBoxRewardInfo2",
            "SurpriseDuckRewardInfo", "SurpriseDuckRewardInfo2", "SurpriseManagerRewardInfo", "Egg1017RewardInfo", "Egg1017RewardInfo2",
            "Gift100Condition", "Gift100Tip",
        ];
        // Joins the keys that have an empty text, so a failure names all of them at once instead
        // of stopping at the first.
        Assert.Equal("", string.Join(" ", keys.Where(key => TextMapManager.Instance.GetText(key) == "")));
        // These two dialogs need at least two lines, and the placeholder {0} has to be in the last
        // one.
        Assert.All(["LineGiftGuideDialog", "LineGiftFitnessTokenGuideDialog"], key =>
            Assert.True(TextMapManager.Instance.GetLines(key) is [_, _, ..] lines && lines[^1].Contains("{0}"), $"{key} is one line."));
    }

    [Theory]
    [InlineData(SkinId.LINE_THJ, SkinType.LINE, "chejian0")]
    [InlineData(2, SkinType.LINE, "chejian10")]
    [InlineData(SkinId.HAMAL_DUCK, SkinType.HAMAL, "sk3")]
    [InlineData(SkinId.CHEER_MOKU_TUYU, SkinType.CHEER_MOKU, "sk1")]
    [InlineData(SkinId.FLOOR_HALLOWEEN, SkinType.FLOOR, "sk2")]
    [InlineData(SkinId.FLOOR_CHRISTMAS, SkinType.FLOOR, "sk3")]
    [InlineData(SkinId.FLOOR_SPRINTFESTIVAL, SkinType.FLOOR, "sk4")]
    [InlineData(SkinId.FLOOR_FOOLS, SkinType.FLOOR, "sk5")]
    [InlineData(SkinId.FLOOR_SLACKING, SkinType.FLOOR, "sk6")]
    public void NamedSkinsHaveTheLookThatTheSceneExpects(int id, int kind, string look) =>
        Assert.Equal((kind, look), (SkinTable.Instance[id].Type, SkinTable.Instance[id].Value));

    [Fact]
    public void SkinsKeepTheirPromises()
    {
        // The same percentage is kept both in GlobalConfig and in the skin's row, so a change to
        // one has to be made to the other.
        Assert.Equal(GlobalConfig.Gift100_LineSpeedPercentAdd, SkinTable.Instance[SkinId.LINE_THJ].LineSpeedAdd);
        // ForSale is a marker value in ActivityId. A skin that carries it needs a diamond price
        // and at least one sale row that names it.
        SkinTable.Instance.GetTB().Where(skin => skin.ActivityId == SkinTableItem.ForSale).Must("have a price and a gift sale", skin =>
            skin.Diamond > 0 && YutuActivityTable.Instance.GetTB().Any(sale => sale.SkinId == skin.Id));
    }

    static int[][] BoxArrays(LineGiftTableItem row) =>
        [row.DiamondBoxCount, row.TalentPointBoxCount, row.RemouldTicketBoxCount, row.FitnessTokenBoxCount];

    /// <summary>
    /// Gives five counts whatever the number of stations, in station order; the rules on gaps and
    /// pools depend on that order.
    /// </summary>
    static int[] ProcessCounts(LineGiftTableItem row) =>
        [row.Process1DropCount, row.Process2DropCount, row.Process3DropCount, row.Process4DropCount, row.Process5DropCount];

    /// <summary>
    /// An id without an item row gives false instead of throwing, so a broken link is reported as a
    /// failed rule for its row.
    /// </summary>
    static bool StandsFor(int itemId, int kind, int id, int quality) =>
        Items.GetData(itemId) is { } item && (item.Type, item.Para, item.Quality) == (kind, id, quality);

    /// <summary>
    /// Adds up the highest material station level, the number of hamal rows and the highest level
    /// of each process station. Tops of 50, 10 rows and two stations of 40 would make 50 + 10 + 80
    /// = 140.
    /// </summary>
    static int TopExperience(int lineId) =>
        MaterialStationLvTable.Instance.GetMaxLv(lineId) + HamalLvTable.Instance.GetCount(lineId)
        + LineTable.Instance[lineId].ProcessStation.Sum(ProcessStationLvTable.Instance.GetMaxLv);
}
