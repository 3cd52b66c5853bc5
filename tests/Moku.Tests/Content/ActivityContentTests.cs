/*
 * Reads the activity tables and the shipped configurations and checks rules that span several of
 * them: dates, tokens, goods, skins, theme lines, gift sales and extra factories. Most tests pass
 * a row predicate and a phrase to Must, while the private helpers at the end judge date windows.
 * Dates are checked twice, once as the tables give them and once with the overrides of each
 * configuration, because an override can open a gap that the table does not have.
 */
using System.Globalization;
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The rules that the tables of the activities must keep.</summary>
public sealed class ActivityContentTests : IDisposable
{
    /// <summary>
    /// The condition types an extra factory may use. A new type has to be added here, and to the
    /// switch in EveryExtraFactoryCanBeUnlocked if its value has an upper limit.
    /// </summary>
    static readonly string[] WorkingConditions = ["RemouldCount", "OpenTreasureCount", "LineCount", "BusinessLv", "HandleStoryCount"];

    // Whoever starts the game on any day from its release to the end of the table meets every activity.
    static readonly DateTime Release = new(2026, 12, 26);
    static readonly DateTime LastDay = new(2099, 12, 31);
    readonly TestGame game = TestGame.WithModels();

    static IReadOnlyList<FestivalActivityTableItem> Festivals => FestivalActivityTable.Instance.GetTB();

    static IReadOnlyList<ActivityTableItem> Activities => [.. Festivals, .. SpecialActivityTable.Instance.GetTB()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void FestivalsFollowEachOtherWithoutGapOrOverlap()
    {
        // Gift sales share only the scheduled base type with the other activities, so they join
        // them just for this check of parsable, ordered dates.
        IEnumerable<ScheduledTableItem> scheduled = [.. Activities, .. YutuActivityTable.Instance.GetTB()];
        scheduled.Must("have ordered dates", row => ActivityWindow.TryParse(row.Time1, row.Time2, out var days) && days.Start <= days.End);
        var windows = Festivals.Select(row => FestivalActivityInterface.GetWindow(row.Id)).ToList();
        // Skipping the first row keeps the index of the window before at 0 or more. Rows must
        // therefore stand in order of date: if one festival ends on 30 January, the next row
        // starts on 31 January.
        Festivals.Skip(1).Must("start the day after the festival before", row =>
            windows[Festivals.ToList().IndexOf(row) - 1].End.AddDays(1) == FestivalActivityInterface.GetWindow(row.Id).Start);
        Festivals.Must("open with a line of the first factory", row => row.ConditionType == ActivityTableItem.LineCompleteCondition
            && FactoryTable.Instance[GlobalConfig.FirstFactoryId].Lines.Contains(row.ConditionValue));
    }

    [Fact]
    public void EveryActivityRunsFromReleaseToTheLastDay()
    {
        var festivals = Festivals.Select(row => FestivalActivityInterface.GetWindow(row.Id)).ToList();
        // The first start and the last end are enough, because the test above rules out gaps
        // between festivals.
        Assert.True(Spans(new(festivals[0].Start, festivals[^1].End)), "Json/FestivalActivity.json: must run from release to 2099");
        // Only the first special activity has to cover the whole span; later rows are free to be
        // shorter.
        SpecialActivityTable.Instance.GetTB().Take(1).Must("run from release to 2099", row =>
            Spans(SpecialActivityInterface.GetWindow(row.Id)));
        AssertGiftSalesTakeTurns("Json/YutuActivity.json", []);

        // No table dates the spring collections: only the configuration that ships with the game brings them back.
        var configs = MokuGame.Content.Paths.Where(path => path.StartsWith("Config/", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so without this line a missing Config folder would
        // go unnoticed.
        Assert.NotEmpty(configs);
        Assert.All(configs, path =>
        {
            var config = Assert.IsType<CloudConfigData>(RecordJson.Read(MokuGame.Content.LoadText(path) ?? "", GameJson.Default.CloudConfigData));
            Assert.True(config.SpringFestivalDate?.Split(',') is [var start, var end]
                && ActivityWindow.TryParse(start, end, out var days) && Spans(days), $"{path}: SpringFestivalDate must run from release to 2099");
            Assert.True(Moves(config.FestivayActivityTime, FestivalActivityTable.Instance.Has)
                && Moves(config.SpecialActivityTime, SpecialActivityTable.Instance.Has)
                && Moves(config.YutuActivityDateTime, YutuActivityTable.Instance.Has), $"{path}: may move only the dates of existing rows");
            AssertGiftSalesTakeTurns(path, config.YutuActivityDateTime);
        });
    }

    [Fact]
    public void GoodsExistAndArePaidInTheirActivitysToken()
    {
        // This reads as (token is 5) == (row is special), so it fails both for a festival that
        // uses token 5 and for a special activity that does not.
        Activities.Must("use token 5 exactly when it is the slacking activity", row => row.Token == 5 == row is SpecialActivityTableItem);
        Activities.Must("name a token", row => ExchangeTokenTable.Instance.Has(row.Token));
        // The length is tested because All accepts an empty list. A good without a row yields
        // null, which equals no token and so fails.
        Activities.Must("sell goods for its own token", row =>
            row.ExchangeItems.Length > 0 && row.ExchangeItems.All(id => ExchangeTable.Instance.GetData(id)?.CostToken == row.Token));
        ExchangeTokenTable.Instance.GetTB().Must("pay for an advert", row => row.AdCount > 0);
        ExchangeTable.Instance.GetTB().Must("name a skin or theme line", row => row.Type switch
        {
            ExchangeItemType.SKIN => SkinTable.Instance.Has(row.TypeValue),
            ExchangeItemType.LEVEL => IpLineTable.Instance.Has(row.TypeValue),
            _ => false,
        });
    }

    [Fact]
    public void OnlyTheFourThemeLinesWithScenesAreSoldAndTheBeachBelongsToTheSlackers()
    {
        Assert.Equal([1, 2, 3, 4], IpLineTable.Instance.GetTB().Select(row => row.Id));
        IpLineTableItem[] beach = [IpLineTable.Instance[IpLineInterface.SlackingLineId]];
        beach.Must("be paid in the slacking activity's token", row =>
            row is { ActivityType: ActivityType.Special, ActivityId: SpecialActivityInterface.SlackingActivityId });
    }

    [Fact]
    public void ASkinOfAnActivityIsOneOfItsGoods()
    {
        // The links are checked both ways: these floors must name an activity, and any skin that
        // names one must be among its goods. Without the first check, a floor that lost its
        // activity id would simply drop out of the second.
        int[] floors = [SkinId.FLOOR_HALLOWEEN, SkinId.FLOOR_CHRISTMAS, SkinId.FLOOR_SPRINTFESTIVAL, SkinId.FLOOR_FOOLS, SkinId.FLOOR_SLACKING];
        var skins = SkinTable.Instance.GetTB();
        skins.Where(skin => floors.Contains(skin.Id)).Must("be had from an activity", skin => skin.ActivityId > 0);
        skins.Where(skin => skin.ActivityId > 0).Must("be sold by its activity", skin =>
            (skin.ActivityType == ActivityType.Special
                ? SpecialActivityTable.Instance.GetData(skin.ActivityId)
                : (ActivityTableItem?)FestivalActivityTable.Instance.GetData(skin.ActivityId))?.ExchangeItems
            .Select(id => ExchangeTable.Instance[id])
            .Any(good => good.Type == ExchangeItemType.SKIN && good.TypeValue == skin.Id) == true);
    }

    [Fact]
    public void LevelUpsOfEveryMainLinePayTheActivitysTokens()
    {
        var mainLines = LineTable.Instance.GetTB().Where(line => !FbFactoryModel.IsFb(line.Id)).ToList();
        // Lines that open a festival are exempt from dropping festival tokens below, but not from
        // the slacking rule.
        var condition = Festivals.Select(row => row.ConditionValue).ToHashSet();
        // One level with a token value is enough, at the material station or at any process
        // station of the line.
        mainLines.Where(line => !condition.Contains(line.Id)).Must("drop festival tokens at some level-up", line =>
            MaterialStationLvTable.Instance.GetTB().Any(row => row.Id == line.MaterialStation && row.ExchangeTokenValue > 0)
            || ProcessLevels(line).Any(row => row.ExchangeTokenValue > 0));
        mainLines.Must("set a Moku slacking at some level-up", line => ProcessLevels(line).Any(row => row.SlackingTokenValue > 0));

        static IEnumerable<ProcessStationLvTableItem> ProcessLevels(LineTableItem line) =>
            ProcessStationLvTable.Instance.GetTB().Where(row => line.ProcessStation.Contains(row.Id));
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 15)]
    public void AThemeLineIsOnSaleAndHasTheItemsThatItsSceneAnimates(int lineId, int leastItems)
    {
        var activity = IpLineInterface.GetActivity(lineId);
        var items = IpLineInterface.GetItems(lineId);
        IpLineTableItem[] line = [IpLineTable.Instance[lineId]];
        line.Must($"have {leastItems} items or more", _ => items.Count >= leastItems);
        line.Must("be sold by its activity", _ => activity.ExchangeItems
            .Select(id => ExchangeTable.Instance[id])
            .Any(good => good.Type == ExchangeItemType.LEVEL && good.TypeValue == lineId));
        items.MustCountFrom(1);
        items.Must("cost the activity's token", item => item.CostToken == activity.Token && item.CostValue > 0);
    }

    [Fact]
    public void GiftSalesFitTheirPanelAndEarnACheeringSkin()
    {
        var sales = YutuActivityTable.Instance.GetTB();
        // Equal lengths before and after Distinct mean that no gift fills two places of the panel.
        sales.Must("list a gift for each place of its panel", row => row.GiftId.Length == Activity1Panel.GiftKinds
            && row.GiftId.Distinct().Count() == row.GiftId.Length && row.GiftId.All(id => Activity1ProductTable.Instance.Has(id)));
        // Both end days count, so a sale from the 1st to the 14th has a difference of 13 days but
        // lasts 14.
        sales.Must("last two weeks or more", row =>
            ActivityWindow.Parse([row.Time1, row.Time2]) is var days && (days.End - days.Start).Days >= 13);
        // An activity id of -1 keeps the skin out of the check on activity goods, which looks only
        // at ids above 0; the diamond price is then its way of being sold.
        sales.Must("earn a cheering skin that is later sold for diamonds", row => SkinTable.Instance.GetData(row.SkinId) is
        {
            Type: SkinType.CHEER_MOKU,
            Value: "sk1" or "sk3" or "sk4" or "sk5",
            LineSpeedAdd: GlobalConfig.CheerMokuLineSpeedAdd,
            ActivityId: -1,
            Diamond: > 0,
        });
    }

    /// <summary>
    /// Product ids must stay clear of the range up to the scroll count and of the token and gift
    /// tables, so a new product needs an id that none of them uses.
    /// </summary>
    [Fact]
    public void NoMokuMistakesAnActivityItemForAProduct() =>
        ProductTable.Instance.GetTB().Must("not share its id with a piece, token or gift", row =>
            row.Id > GlobalConfig.SpringFestivalScrollCount
            && !ExchangeTokenTable.Instance.Has(row.Id)
            && !Activity1ProductTable.Instance.Has(row.Id));

    [Fact]
    public void EveryExtraFactoryCanBeUnlocked()
    {
        var rows = FbFactoryTable.Instance.GetTB();
        Assert.Equal(GlobalConfig.FbFactoryIds, rows.Select(row => row.Id));
        // A line count may ask for the main lines plus one for each extra factory earlier in the
        // table, since each of those holds a single line. The first row can ask for no extra line,
        // the third for two. Treasure and story counts have no limit here.
        rows.Must("have a condition that play can meet", row => WorkingConditions.Contains(row.ConditionType) && row.ConditionType switch
        {
            "RemouldCount" => row.ConditionValue <= RemouldCountTable.Instance.Count,
            "BusinessLv" => BusinessLvTable.Instance.Has(row.ConditionValue),
            "LineCount" => row.ConditionValue <= GlobalConfig.TreasureLines.Count() + rows.ToList().IndexOf(row),
            _ => true,
        });
    }

    /// <summary>
    /// Holds for an empty dictionary. Otherwise each key must be the number of an existing row and
    /// each value exactly two dates that parse, so a third part after a comma fails.
    /// </summary>
    static bool Moves(Dictionary<string, string> dates, Func<int, bool> hasRow) =>
        dates.All(date => int.TryParse(date.Key, CultureInfo.InvariantCulture, out var id) && hasRow(id)
            && date.Value.Split(',') is [var start, var end] && ActivityWindow.TryParse(start, end, out _));

    static bool Spans(ActivityWindow days) => days.Start <= Release && days.End >= LastDay;

    // The first running sale in table order is the one in force, and a sale with another skin restarts the count towards
    // the skin: two sales on one day would take turns and wipe each other's progress.
    static void AssertGiftSalesTakeTurns(string source, Dictionary<string, string> overrides)
    {
        // Sorting by start after the overrides are applied lets the loop compare neighbours only,
        // whatever the order of the rows.
        var sales = YutuActivityTable.Instance.GetTB()
            .Select(row => (row.Name, Days: ActivityWindow.Parse(row.GetDates(overrides))))
            .OrderBy(sale => sale.Days.Start)
            .ToList();
        for (var next = 1; next < sales.Count; next++)
        {
            var (name, days) = sales[next - 1];
            // The comparison is strict and by calendar day: a sale that ends on the 14th overlaps
            // one that starts on the 14th, whatever the time of day.
            Assert.True(days.End.Date < sales[next].Days.Start.Date, $"{source}: the gift sale {name} overlaps {sales[next].Name}");
        }

        // Sales that ended before release are ignored, so gaps among them do not matter. The first
        // one left must already run on release day, and each next one starts the day after, as
        // with the 14th and the 15th.
        var running = sales.Where(sale => sale.Days.End >= Release).ToList();
        Assert.True(running[0].Days.Start <= Release && running[^1].Days.End >= LastDay
            && running.Zip(running.Skip(1)).All(pair => pair.First.Days.End.Date.AddDays(1) == pair.Second.Days.Start.Date),
            $"{source}: the gift sales must follow each other without a gap from release to 2099");
    }
}
