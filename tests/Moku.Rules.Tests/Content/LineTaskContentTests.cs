/*
 * Checks that the tasks of every line can be worked through to the end. The first tests read the
 * table alone: groups, parameters, and the counters that tasks of one kind share. The last two act
 * on the game that the fixture provides, one by raising lines and managers to their top, the other
 * by buying with nothing but the diamonds earned along a chain. IsCounting separates tasks that
 * count events from those that read the present state, and IsMet asks the game's own progress
 * code.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>Tasks cannot be skipped, so one that cannot be finished would end the game.</summary>
public sealed class LineTaskContentTests : FactoryFixture
{
    /// <summary>
    /// The test below ties this id to the Cake line, truck 1 and a target of level 2, so
    /// renumbering or changing that task fails there.
    /// </summary>
    const int TruckHintTask = 1016;

    static IEnumerable<LineTaskTableItem> Tasks => LineTaskTable.Instance.GetTB();

    [Fact]
    public void EveryLineHasThreeChainsOfWellFormedTasks()
    {
        Assert.Distinct(Tasks.Select(task => task.Id));
        LineTable.Instance.GetTB().Must("have tasks in each group", line =>
            Enumerable.Range(1, 3).All(group => LineTaskTable.Instance.GetLineTasksByGroup(line.Id, group) != null));
        Tasks.Must("have a group, a target and a known kind", task =>
            task is { Group: >= 1 and <= 3, Value: > 0 } && LineTaskInterface.Instance.TaskTypeMap.ContainsKey(task.TaskType));
        Assert.True(LineTaskTable.Instance[TruckHintTask] is { LineId: Cake, TaskType: "TruckLv", Params: [1], Value: 2 });
    }

    [Fact]
    public void EveryTaskNamesWhatItsKindReadsAndTheGoToFinds()
    {
        // The patterns fix the number of parameters as well as their meaning, and for some kinds
        // the target too: unlocking a station must ask for 1, a truck count for 2 or 3. A kind
        // without an arm falls through to false, so a new kind has to be added here.
        Tasks.Must("give its kind the parameters and target that it reads", task =>
        {
            var line = LineTable.Instance[task.LineId];
            return (task.TaskType, task.Params, task.Value) switch
            {
                ("MaterialStationLv", [var id], _) => id == task.LineId,
                ("ProcessStationLv", [var id], _) => line.ProcessStation.Contains(id),
                ("UnlockProcessStation", [var id], 1) => line.ProcessStation.Contains(id),
                ("ManagerLv", [var id], _) => ManagerTable.Instance.Has(id),
                ("TruckLv", [>= 1 and <= 3], _) => true,
                ("MakeProduct", [var id], _) => ProductTable.Instance.Has(id),
                ("TruckCount", [], 2 or 3) => true,
                ("SellCount" or "AnyStationLvUp" or "AnyManagerLvUp" or "AnyTruckLvUp" or "HamalLv" or "ManagerCount", [], _) => true,
                _ => false,
            };
        });
        Tasks.Where(task => task.DelegateId != 0).Must("open a request that exists", task => TaskDelegateTable.Instance.Has(task.DelegateId));
    }

    [Fact]
    public void CountingTasksDoNotResetOrOutlastEachOther()
    {
        // Within a line, counting tasks of one kind must all sit in the same group, since groups
        // run side by side and would otherwise work on one counter at the same time.
        foreach (var sameKind in Tasks.Where(IsCounting).GroupBy(task => (task.LineId, task.TaskType)))
            sameKind.Must("share its counter with no other group", task => task.Group == sameKind.First().Group);
        // The group lists task ids, and a task of an "Any" kind must be its first. As ids are
        // distinct, a group can hold no more than one of them.
        Tasks.Where(task => task.TaskType.StartsWith("Any", StringComparison.Ordinal)).Must("open its group", task =>
            LineTaskTable.Instance.GetLineTasksByGroup(task.LineId, task.Group)?[0] == task.Id);
        // Only outputs of process stations qualify; the product of the material station does not.
        Tasks.Where(task => task.TaskType == "MakeProduct").Must("ask for a product of its line", task =>
            LineTable.Instance[task.LineId].ProcessStation.Any(id => ProcessStationTable.Instance[id].Output == task.Params[0]));
    }

    [Fact]
    public void ALineAtItsTopMeetsEveryTarget()
    {
        foreach (var line in LineTable.Instance.GetTB())
        {
            Own(line.Id);
            Model.SetLineComplete(FactoryTable.Instance.GetFactoryId(line.Id), line.Id);
        }
        // Writes top-level managers straight into the save, so neither hiring nor its price plays
        // a part; this test asks only whether the targets lie within the highest levels.
        foreach (var manager in ManagerTable.Instance.GetTB())
            game.Save.Manager.managers[manager.Id] = new ManagerInfo { Lv = ManagerLvTable.Instance.GetMaxLv(manager.Id) };

        // Counting tasks are left out because high levels written this way say nothing about how
        // often something was sold, made or upgraded.
        Tasks.Where(task => !IsCounting(task)).Must("be reachable", IsMet);
        Tasks.Where(task => task.TaskType == "ManagerLv")
            .Must("spare the manager whose taps go to its egg", task => task.Params[0] != GlobalConfig.SurprisedManagerId);
    }

    [Fact]
    public void EachChainPaysForItsOwnDiamondPurchases()
    {
        // GroupBy keeps the order of its source, so sorting by id first makes each chain run in id
        // order.
        foreach (var chain in Tasks.OrderBy(task => task.Id).GroupBy(task => (task.LineId, task.Group)))
        {
            Own(chain.Key.LineId);
            // Starting from 0 for each chain keeps one chain from living on diamonds left over by
            // another.
            game.Save.User.diamond = 0;
            // The condition has side effects: it buys, then adds the reward. It therefore has to
            // run once per task and in order. The reward comes after the purchase, so a task
            // cannot pay for itself.
            chain.Must("be affordable with the diamonds of the tasks before it", task =>
            {
                bool affordable = BuyUntilMet(task);
                UserModel.Instance.AddDiamond(task.RewardDiamond);
                return affordable;
            });
        }
    }

    /// <summary>
    /// Keep in step with the kinds of task: one that counts events but is missing here would be
    /// expected to be met by levels alone in the test of top lines.
    /// </summary>
    static bool IsCounting(LineTaskTableItem task) =>
        task.TaskType is "SellCount" or "MakeProduct" or "AnyStationLvUp" or "AnyManagerLvUp" or "AnyTruckLvUp";

    static bool IsMet(LineTaskTableItem task) => LineTaskInterface.Instance.GetTaskProgressInfo(task.Id).canFinished;

    /// <summary>
    /// Lines that IsFb accepts skip AddFactory; both sorts then go through Line.
    /// </summary>
    static void Own(int lineId)
    {
        if (!FbFactoryModel.IsFb(lineId))
            Model.AddFactory(FactoryTable.Instance.GetFactoryId(lineId));
        Line(lineId);
    }

    /// <summary>
    /// Repeats the purchase that moves the task forward until the task is met, and gives false at
    /// the first refused command. Kinds without a purchase here give true at once, whether met or
    /// not.
    /// </summary>
    static bool BuyUntilMet(LineTaskTableItem task)
    {
        int lineId = task.LineId;
        int factoryId = FactoryTable.Instance.GetFactoryId(lineId);
        // The lambdas are evaluated anew on each round, so the next truck number and the next
        // manager not yet hired follow from what was just bought. First throws if the line has no
        // such manager left.
        Func<CmdResult>? buy = task.TaskType switch
        {
            "HamalLv" => () => new UpgradeTransStationCmd().Do(new(factoryId, lineId)),
            "TruckLv" => () => new UpgradeTruckCmd().Do(new(factoryId, lineId, task.Params[0])),
            "TruckCount" => () => new BuyTruckCmd().Do(new(factoryId, lineId, Model.GetTruckCount(factoryId, lineId) + 1)),
            "ManagerLv" => () => new UpgradeManagerCmd().Do(task.Params[0]),
            "ManagerCount" => () => new EmployManagerCmd().Do(LineManagerTable.Instance.GetTB()
                .First(slot => slot.Id == lineId && !ManagerModel.Instance.HaveManager(slot.ManagerId)).ManagerId),
            _ => null,
        };
        while (buy != null && !IsMet(task))
            if (!buy().success)
                return false;
        return true;
    }
}
