/*
 * Checks that the progression tables fit together, so that tasks, requests, guide steps, talents
 * and stories can be completed and paid. Most rules run through Must on one table and look up the
 * others by id. For requests the route is longer: OpenerOf finds the line task that opens a
 * request, LineOf that task's line, and ProductsOf what the line makes. Each test gets a new
 * TestGame from xUnit's new class instance and reads the tables through their static instances.
 * Within a test, early rules guard later ones that index or look up without a check.
 */
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The rules that the tables of the main chain, requests, guide, handbook, talents and stories must keep.</summary>
public sealed class ProgressionContentTests : IDisposable
{
    /// <summary>
    /// The line whose first station supplies the guide's prices, and on which some request must pay
    /// a manager.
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

    /// <summary>
    /// Events that a guide step may use only if it also has a dialog.
    /// </summary>
    static readonly string[] CameraEvents = ["ShowHamalMokuArrow", "CameraMoveToTop"];

    readonly TestGame game = TestGame.WithModels();

    static IReadOnlyList<TaskDelegateTableItem> Requests => TaskDelegateTable.Instance.GetTB();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMainChainCanBeFinished()
    {
        var tasks = MainTaskTable.Instance.GetTB();
        tasks.MustCountFrom(MainTaskTable.FirstTaskId);
        // With ids 1, 2, 3 the column would have to read 2, 3, 0, so the chain visits the rows in
        // order and then ends.
        tasks.Must("lead to the next row", task => task.NextTask == (task == tasks[^1] ? 0 : task.Id + 1));
        // An unknown kind yields -1, which no array length equals, so this one comparison rejects
        // unknown kinds as well as wrong parameter counts.
        tasks.Must("be of a fed kind with its parameters", task => FedKinds.GetValueOrDefault(task.TaskType, -1) == task.Params.Length);
        // Two or more parameters are read as factory first, then line. Tasks with fewer pass, and
        // an unknown factory fails because null is not equal to true.
        tasks.Must("name a line of its factory", task =>
            task.Params is not [var factory, var line, ..] || FactoryTable.Instance.GetData(factory)?.Lines.Contains(line) == true);
        tasks.Must("have a target, a plain text and no story", task => task is { Value: > 0, StoryLink: 0 } && !task.Desc.Contains('{'));
    }

    [Fact]
    public void EveryRequestCanBeFulfilledOnItsLine()
    {
        // OpenerOf takes the first match, so a second opener would be ignored by the rules that go
        // through it, and a request with none would make it throw.
        Requests.Must("be opened by one task", request =>
            LineTaskTable.Instance.GetTB().Count(task => task.DelegateId == request.Id) == 1);
        // SubId is an id in whichever table the type selects, so the same number may be valid for
        // one type and not for another.
        Requests.Must("name a row of its type", request => request.Type switch
        {
            TaskDelegateType.PRODUCT => DelegateProductTable.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME1 => MiniGame1Table.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME2 => MiniGame2Table.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME3 => MiniGame3Table.Instance.Has(request.SubId),
            TaskDelegateType.MING_GAME4 => MiniGame4Table.Instance.Has(request.SubId),
            _ => false,
        });
        // The list must not be empty, and each demand is a pair of product id and positive amount.
        // Comparing the distinct count with the full count rejects a product that is demanded
        // twice.
        Requests.Where(request => request.Type == TaskDelegateType.PRODUCT).Must("demand its line's products, each once", request =>
            TaskDelegateInterface.GetDelegateProductList(request.Id) is [_, ..] demands
            && demands.All(demand => demand is [var product, > 0] && ProductsOf(LineOf(request)).Contains(product))
            && demands.DistinctBy(demand => demand[0]).Count() == demands.Count);

        // Requests opened on the lines of factory 1001 must together cover exactly these five
        // types, so removing the last one of a type there fails.
        var offeredEarly = Requests.Where(request => FactoryTable.Instance.GetFactoryId(OpenerOf(request).LineId) == 1001);
        Assert.Equal([0, 101, 102, 103, 104], offeredEarly.Select(request => request.Type).Distinct().Order());
    }

    [Fact]
    public void EveryRequestPaysSomethingThatExists()
    {
        // RewardValue changes its meaning with the type: for a process worker it is the id of a
        // station, otherwise an amount that must be positive.
        Requests.Must("pay an item, or a worker for a station that its group has unlocked", request =>
            request.RewardType == ItemType.ProcessWorker
                ? IsUnlockedBefore(OpenerOf(request), request.RewardValue)
                : ItemTable.Instance.Has(request.RewardType) && request.RewardValue > 0);
        // A reward type without an item row gives null and passes here; the rule above already
        // demands that the item exists.
        Requests.Where(request => request.ElseButtonType == TaskDelegateTable.RefuseButton).Must(
            "not let a leader or device be refused",
            request => ItemTable.Instance.GetData(request.RewardType)?.Type is not (ItemType.Manager or ItemType.Device));
        Assert.Contains(Requests, request =>
            OpenerOf(request).LineId == FirstLine && ItemTable.Instance.GetData(request.RewardType)?.Type == ItemType.Manager);
    }

    [Fact]
    public void EveryGuideStepCanStartAndEnd()
    {
        var steps = GuideTable.Instance.GetTB();
        var firstStation = ProcessStationTable.Instance[LineTable.Instance[FirstLine].ProcessStation[0]];
        Dictionary<string, int> targetCosts = new()
        {
            [""] = 0,
            ["ManagerButton"] = 0,
            ["UseManagerSkillButton"] = 0,
            ["DeviceButton"] = 0,
            ["TalentUpgradeBtn"] = 0,
            [$"UnlockProcessStationButton{firstStation.Id}"] = firstStation.UnlockCost,
            [$"ProcessStationLvupButton_{firstStation.Id}"] = ProcessStationLvTable.Instance[firstStation.Id, 1].Cost,
        };
        steps.MustCountFrom(1001);
        steps.Must("lead to the next row", step => step.NextGuide == (step == steps[^1] ? 0 : step.Id + 1));
        steps.Must("have a dialog or a target", step => step.Dialog.Length > 0 || step.GuideArea != "");
        steps.Must("name a target that can be tapped", step => targetCosts.ContainsKey(step.GuideArea));
        // Joining the columns lets one lookup cover both; if both are filled, the combined text
        // has to be an event's name, which two separate names do not give.
        steps.Must("name at most one known event", step =>
            step.EventName + step.DialogEvent is var name && (name == "" || GuideEvent.Find(name) is not null));
        steps.Must("move the camera only with a dialog", step =>
            step.Dialog.Length > 0 || !CameraEvents.Contains(step.EventName + step.DialogEvent));
        // A condition is either empty or has exactly three parts, the first of which is its
        // registered name.
        steps.Must("name known conditions", step => ConditionsOf(step).All(condition =>
            condition is [] || (condition is [var name, _, _] && GuideCondition.Find(name) is not null)));
        // A step that sends the player to a costly button must wait for at least its price: for a
        // price of 200, CheckGold with 200 passes and 150 fails. Unknown targets would throw here,
        // so the rule on target names has to come first.
        steps.Must("wait for the gold that its target costs", step => GoldAwaitedBy(step) >= targetCosts[step.GuideArea]);
        // Only groups of two or more steps are checked. Their first row must have KeyStep 0, so
        // the key step is necessarily another row.
        steps.GroupBy(step => step.Group).Where(group => group.Count() > 1).Select(group => group.First())
            .Must("be followed by a key step in its group", first =>
                first.KeyStep == 0 && steps.Any(step => step.Group == first.Group && step.KeyStep == 1));
    }

    [Fact]
    public void TheHandbookListsExactlyWhatCanBeCollected()
    {
        var entries = IndexTable.Instance.GetTB();
        // ProductsOf ends with the output of the last station, which is the line's finished
        // product.
        var finalProducts = LineTable.Instance.GetTB().Select(line => ProductsOf(line).Last());
        entries.Must("be of a shown kind and pay diamonds", entry => entry is { Type: 1 or 2 or 31 or 32 or 33, UnlockReward: > 0 });
        // Both sides are sorted but not made distinct, so an entry listed twice fails just as a
        // missing or surplus one does.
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
        // Level 1 is compared with the value at level 0, so ValueAt must answer for 0 too, and the
        // first upgrade must already bring a gain.
        talents.Must("rise over 3 or 5 levels", talent =>
            talent.MaxLv is 3 or 5 && Enumerable.Range(1, talent.MaxLv).All(level => talent.ValueAt(level) > talent.ValueAt(level - 1)));
        // One row is needed for each level of the talents together, plus a closing row. Nine
        // talents of 3 levels would make 27 levels and so 28 rows, with ids 0 to 27, where row 27
        // alone is marked as sold out.
        prices.MustCountFrom(0, talents.Sum(talent => talent.MaxLv) + 1);
        prices.Must("be sold out only at the end", row =>
            row == prices[^1] ? row.CostPoint == TalentUpgradeTable.SoldOut : row.CostPoint > 0);
    }

    [Fact]
    public void ThePicturesAndAnimationsThatTheScreensAskForExist()
    {
        TalentTable.Instance.GetTB().Must("have its picture", talent =>
            ResManager.Load<Picture>("Texture/UI/tianfu/tianfuicon/" + talent.Icon) is not null);
        (string Rig, string Animation)[] animations =
        [
            ("Rigs/Guide", "idle"), ("Rigs/Guide", "make"), ("Rigs/Firework", "idle"), ("Rigs/SparkleEffect", "make"),
            ("Rigs/ComicShock", "animation"), ("Rigs/ComicWind", "animation"),
            (RequesterIcon.RigPath, "idle"), (RequesterIcon.RigPath, "speak"), (RequesterIcon.RigPath, "happy"),
        ];
        // The message names both rig and animation, since several entries share a rig.
        Assert.All(animations, each => Assert.True(new Rig(each.Rig).HasAnimation(each.Animation), $"{each.Rig} {each.Animation}"));
    }

    [Fact]
    public void EveryStoryPaysForEitherChoice()
    {
        // Must passes on an empty table, so emptiness needs an assertion of its own.
        Assert.NotEmpty(StoryTable.Instance.GetTB());
        StoryTable.Instance.GetTB().Must("have an id and two rewards", story =>
            story is { Id: not 0, RewardGoldMutiple: > 0, RewardDiamond: > 0 });
    }

    static LineTaskTableItem OpenerOf(TaskDelegateTableItem request) =>
        LineTaskTable.Instance.GetTB().First(task => task.DelegateId == request.Id);

    static LineTableItem LineOf(TaskDelegateTableItem request) => LineTable.Instance[OpenerOf(request).LineId];

    /// <summary>
    /// Starts with the material station's product and adds each process station's output in line
    /// order; two stations give three products. Callers rely on the order, since the last one
    /// counts as finished.
    /// </summary>
    static IEnumerable<int> ProductsOf(LineTableItem line) => line.ProcessStation
        .Select(stationId => ProcessStationTable.Instance[stationId].Output)
        .Prepend(MaterialStationTable.Instance[line.MaterialStation].ProductId);

    /// <summary>
    /// Looks for a task that unlocks the station on the same line and in the same group, with an id
    /// up to and including the opener's. Params is read only after the type matches, so tasks
    /// without parameters do no harm.
    /// </summary>
    static bool IsUnlockedBefore(LineTaskTableItem opener, int stationId) => LineTaskTable.Instance.GetTB().Any(task =>
        (task.LineId, task.Group) == (opener.LineId, opener.Group) && task.Id <= opener.Id
        && task.TaskType == nameof(LineTaskType.UnlockProcessStation) && task.Params[0] == stationId);

    static string[][] ConditionsOf(GuideTableItem step) => [step.Condition1, step.Condition2, step.Condition3];

    /// <summary>
    /// Conditions of other kinds count as 0, so a step that awaits no gold gives 0 and passes only
    /// for targets that are free.
    /// </summary>
    static int GoldAwaitedBy(GuideTableItem step) =>
        ConditionsOf(step).Max(condition => condition is ["CheckGold", _, var gold] ? int.Parse(gold, CultureInfo.InvariantCulture) : 0);
}
