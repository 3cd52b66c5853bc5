namespace MokuWorks.Tests;

/// <summary>The rules that the tables of the activities must keep.</summary>
public sealed class ActivityContentTests : IDisposable
{
    static readonly string[] WorkingConditions = ["RemouldCount", "OpenTreasureCount", "LineCount", "BusinessLv", "HandleStoryCount"];
    readonly TestGame game = TestGame.WithModels();

    static IReadOnlyList<FestivalActivityTableItem> Festivals => FestivalActivityTable.Instance.GetTB();

    static IReadOnlyList<ActivityTableItem> Activities => [.. Festivals, .. SpecialActivityTable.Instance.GetTB()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void FestivalsFollowEachOtherWithoutGapOrOverlap()
    {
        IEnumerable<ScheduledTableItem> scheduled = [.. Activities, .. YutuActivityTable.Instance.GetTB()];
        scheduled.Must("have ordered dates", row => ActivityWindow.TryParse(row.Time1, row.Time2, out var days) && days.Start <= days.End);
        var windows = Festivals.Select(row => FestivalActivityInterface.GetWindow(row.Id)).ToList();
        Festivals.Skip(1).Must("start the day after the festival before", row =>
            windows[Festivals.ToList().IndexOf(row) - 1].End.AddDays(1) == FestivalActivityInterface.GetWindow(row.Id).Start);
        Festivals.Must("open with a line", row =>
            row.ConditionType == ActivityTableItem.LineCompleteCondition && LineTable.Instance.Has(row.ConditionValue));
    }

    [Fact]
    public void GoodsExistAndArePaidInTheirActivitysToken()
    {
        Activities.Must("use token 5 exactly when it is the slacking activity", row => row.Token == 5 == row is SpecialActivityTableItem);
        Activities.Must("name a token", row => ExchangeTokenTable.Instance.Has(row.Token));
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
        sales.Must("list three gifts", row => row.GiftId.Length == 3 && row.GiftId.All(id => Activity1ProductTable.Instance.Has(id)));
        sales.Must("last two weeks or more", row =>
            ActivityWindow.Parse([row.Time1, row.Time2]) is var days && (days.End - days.Start).Days >= 13);
        sales.Must("earn a cheering skin that is later sold for diamonds", row => SkinTable.Instance.GetData(row.SkinId) is
        {
            Type: SkinType.CHEER_MOKU,
            Value: "sk1" or "sk3" or "sk4" or "sk5",
            LineSpeedAdd: GlobalConfig.CheerMokuLineSpeedAdd,
            ActivityId: -1,
            Diamond: > 0,
        });
    }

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
        rows.Must("have a condition that play can meet", row => WorkingConditions.Contains(row.ConditionType) && row.ConditionType switch
        {
            "RemouldCount" => row.ConditionValue <= RemouldCountTable.Instance.Count,
            "BusinessLv" => BusinessLvTable.Instance.Has(row.ConditionValue),
            "LineCount" => row.ConditionValue <= GlobalConfig.TreasureLines.Count() + rows.ToList().IndexOf(row),
            _ => true,
        });
    }
}
