/*
 * Checks the tables of the main chain, requests, handbook, talents and stories for rows that could
 * stop a player or lead nowhere. The tests only read tables. Requests carry no line of their own,
 * so OpenerOf finds the line task that opens a request, and LineOf and ProductsOf lead from there
 * to the products the line can make. The test that each request has exactly one opener is what
 * makes those lookups meaningful.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The rules that the tables of the main chain, requests, handbook, talents and stories must keep.</summary>
public sealed class ProgressionContentTests : IDisposable
{
    /// <summary>
    /// Used to ask that a request of the very first line gives a leader.
    /// </summary>
    const int FirstLine = 1001;

    /// <summary>The main kinds that something feeds, with the number of parameters that each reads.</summary>
    static readonly Dictionary<string, int> FedKinds = new()
    {
        ["MSLv"] = 2,
        ["PrSLv"] = 3,
        ["TSLv"] = 2,
        ["PaSLv"] = 2,
        ["StationLvUp"] = 2,
        ["GoldEarn"] = 0,
        ["CarNumber"] = 2,
        ["MasterSkillNumber"] = 0,
        ["BoardRecord"] = 2,
        ["UnlockLine"] = 2,
        ["UnlockFactory"] = 1,
    };

    readonly RulesGame game = RulesGame.WithModels();

    static IReadOnlyList<TaskDelegateTableItem> Requests => TaskDelegateTable.Instance.GetTB();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMainChainCanBeFinished()
    {
        var tasks = MainTaskTable.Instance.GetTB();
        tasks.MustCountFrom(MainTaskTable.FirstTaskId);
        // Each row must point to the id after its own, and the last row to 0, which ends the
        // chain.
        tasks.Must("lead to the next row", task => task.NextTask == (task == tasks[^1] ? 0 : task.Id + 1));
        // A kind missing from FedKinds gives -1, which no array length can equal, so an unknown
        // kind and a wrong number of parameters fail in the same way.
        tasks.Must("be of a fed kind with its parameters", task => FedKinds.GetValueOrDefault(task.TaskType, -1) == task.Params.Length);
        // With two or more parameters, the first is a factory and the second one of its lines.
        // Shorter lists pass, and an unknown factory fails because null is not true.
        tasks.Must("name a line of its factory", task =>
            task.Params is not [var factory, var line, ..] || FactoryTable.Instance.GetData(factory)?.Lines.Contains(line) == true);
        tasks.Must("have a target, a plain text and no story", task => task is { Value: > 0, StoryLink: 0 } && !task.Desc.Contains('{'));
    }

    [Fact]
    public void EveryRequestCanBeFulfilledOnItsLine()
    {
        // OpenerOf takes the first match and throws when there is none, so exactly one opener is
        // needed for the line of a request to be certain.
        Requests.Must("be opened by one task", request =>
            LineTaskTable.Instance.GetTB().Count(task => task.DelegateId == request.Id) == 1);
        // SubId is a key into a different table for each type; a type without an arm fails.
        Requests.Must("name a row of its type", request => request.Type switch
        {
            TaskDelegateType.PRODUCT => DelegateProductTable.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME1 => MiniGame1Table.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME2 => MiniGame2Table.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME3 => MiniGame3Table.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME4 => MiniGame4Table.Instance.Has(request.SubId),
            _ => false,
        });
        // The list may not be empty, each demand is a pair of product and positive amount, and the
        // line must make that product itself. Comparing the distinct products with the number of
        // demands catches a product asked for twice.
        Requests.Where(request => request.Type == TaskDelegateType.PRODUCT).Must("demand its line's products, each once", request =>
            TaskDelegateInterface.GetDelegateProductList(request.Id) is [_, ..] demands
            && demands.All(demand => demand is [var product, > 0] && ProductsOf(LineOf(request)).Contains(product))
            && demands.DistinctBy(demand => demand[0]).Count() == demands.Count);

        // The requests opened on lines of factory 1001 must between them cover exactly these five
        // types, so a player meets each of them there.
        var offeredEarly = Requests.Where(request => FactoryTable.Instance.GetFactoryId(OpenerOf(request).LineId) == 1001);
        Assert.Equal([0, 101, 102, 103, 104], offeredEarly.Select(request => request.Type).Distinct().Order());
    }

    [Fact]
    public void EveryRequestPaysSomethingThatExists()
    {
        // RewardType is normally an item id and RewardValue its amount. For ProcessWorker,
        // RewardValue is a station id instead, and that station must already have been unlocked.
        Requests.Must("pay an item, or a worker for a station that its group has unlocked", request =>
            request.RewardType == ItemType.ProcessWorker
                ? IsUnlockedBefore(OpenerOf(request), request.RewardValue)
                : ItemTable.Instance.Has(request.RewardType) && request.RewardValue > 0);
        // A reward type without an item row passes here, because the null it gives is neither of
        // the two types; the rule above deals with missing items.
        Requests.Where(request => request.ElseButtonType == TaskDelegateTable.RefuseButton).Must(
            "not let a leader or device be refused",
            request => ItemTable.Instance.GetData(request.RewardType)?.Type is not (ItemType.Manager or ItemType.Device));
        Assert.Contains(Requests, request =>
            OpenerOf(request).LineId == FirstLine && ItemTable.Instance.GetData(request.RewardType)?.Type == ItemType.Manager);
    }

    [Fact]
    public void TheHandbookListsExactlyWhatCanBeCollected()
    {
        var entries = IndexTable.Instance.GetTB();
        // ProductsOf lists the material first and then the stations in order, so its last entry is
        // the end product of the line.
        var finalProducts = LineTable.Instance.GetTB().Select(line => ProductsOf(line).Last());
        entries.Must("be of a shown kind and pay diamonds", entry => entry is { Type: 1 or 2 or 31 or 32 or 33, UnlockReward: > 0 });
        // Both sides are sorted and compared whole, so a missing, surplus or doubled handbook
        // entry fails. The three shelves are merged before the comparison, which means a product
        // on the wrong shelf is not noticed.
        Assert.Equal(LeaderTable.Instance.GetTB().Select(leader => leader.Id).Order(), Listed(HandbookKind.Manager));
        Assert.Equal(DeviceTable.Instance.GetTB().Select(device => device.Id).Order(), Listed(HandbookKind.Device));
        Assert.Equal(finalProducts.Order(), Listed(HandbookKind.FoodShelf, HandbookKind.ToyShelf, HandbookKind.ElectronicsShelf));

        IEnumerable<int> Listed(params int[] kinds) => entries.Where(e => kinds.Contains(e.Type)).Select(e => e.CollectionId).Order();
    }

    [Fact]
    public void EveryTalentLevelHasAValueAndAPrice()
    {
        var talents = TalentTable.Instance.GetTB();
        var prices = TalentUpgradeTable.Instance.GetTB();
        talents.MustCountFrom(TalentType.HamalCount, count: 9);
        // Level 0 is the value before any upgrade, so level 1 has to be better than that, and each
        // later level better than the one before.
        talents.Must("rise over 3 or 5 levels", talent =>
            talent.MaxLv is 3 or 5 && Enumerable.Range(1, talent.MaxLv).All(level => talent.ValueAt(level) > talent.ValueAt(level - 1)));
        // There is one row for each total of levels bought, from 0 up to all of them, hence the +
        // 1. Six talents of 5 levels and three of 3 would make 39 levels and 40 rows, numbered 0
        // to 39; the last has no price but the sold-out mark.
        prices.MustCountFrom(0, talents.Sum(talent => talent.MaxLv) + 1);
        prices.Must("be sold out only at the end", row =>
            row == prices[^1] ? row.CostPoint == TalentUpgradeTable.SoldOut : row.CostPoint > 0);
    }

    [Fact]
    public void EveryStoryPaysForEitherChoice()
    {
        Assert.NotEmpty(StoryTable.Instance.GetTB());
        StoryTable.Instance.GetTB().Must("have an id and two rewards", story =>
            story is { Id: not 0, RewardGoldMutiple: > 0, RewardDiamond: > 0 });
    }

    static LineTaskTableItem OpenerOf(TaskDelegateTableItem request) =>
        LineTaskTable.Instance.GetTB().First(task => task.DelegateId == request.Id);

    static LineTableItem LineOf(TaskDelegateTableItem request) => LineTable.Instance[OpenerOf(request).LineId];

    /// <summary>
    /// The order matters to callers: the material station's product first, then the output of each
    /// process station as the line lists them.
    /// </summary>
    static IEnumerable<int> ProductsOf(LineTableItem line) => line.ProcessStation
        .Select(stationId => ProcessStationTable.Instance[stationId].Output)
        .Prepend(MaterialStationTable.Instance[line.MaterialStation].ProductId);

    /// <summary>
    /// Looks only in the opener's own line and group, where a lower id comes earlier. The opener
    /// itself counts too, so a task that unlocks a station may open a request that pays a worker
    /// for it.
    /// </summary>
    static bool IsUnlockedBefore(LineTaskTableItem opener, int stationId) => LineTaskTable.Instance.GetTB().Any(task =>
        (task.LineId, task.Group) == (opener.LineId, opener.Group) && task.Id <= opener.Id
        && task.TaskType == nameof(LineTaskType.UnlockProcessStation) && task.Params[0] == stationId);
}
