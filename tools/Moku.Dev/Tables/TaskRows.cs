/*
 * Turns the balance figures and the hand-written tables into the task rows of one line. The three
 * goal builders yield Goal records that carry what a step costs the player, and Group then gives
 * them ids and turns those costs into rewards. Order matters throughout, because a row's id and
 * its diamond reward both follow from its position in the chain.
 */
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Dev;

/// <summary>Makes one line's task board: a chain for the material station, one of chores and one for the processing stations.</summary>
public sealed class TaskRows(Balance balance, World world, LinePlan line)
{
    // Each group numbers its tasks from a fixed start, so tuning one chain never moves the ids of another.
    // The second chore of the first line is then task 1016, which the truck hint waits for.
    static readonly IReadOnlyList<int> FirstNumberOfGroup = [1, 15, 50];

    /// <summary>
    /// GoldCost and DiamondCost are what the player spends to reach the goal, while Diamonds is a
    /// flat reward. Group pays a share of this goal's own gold cost, but the diamond cost of the
    /// goal after it.
    /// </summary>
    sealed record Goal(LineTaskType Type, string Desc, int Value, params int[] Params)
    {
        public int GoldCost { get; init; }
        public int DiamondCost { get; init; }
        public int Diamonds { get; init; }
        public int DelegateId { get; init; }
    }

    /// <summary>
    /// Ids stay unique only while a chain fits before the next start: group 1 has room for 14 tasks
    /// (1 to 14) and group 2 for 35 (15 to 49).
    /// </summary>
    public IEnumerable<LineTaskTableItem> All() =>
        [.. Group(1, [.. MaterialGoals()]), .. Group(2, [.. Chores()]), .. Group(3, ProcessGoals())];

    // A task also pays the diamonds that the next one in its chain will cost, so diamonds never hold the board up.
    IEnumerable<LineTaskTableItem> Group(int group, List<Goal> goals) => goals.Select((goal, index) => new LineTaskTableItem
    {
        Id = line.IdBase + FirstNumberOfGroup[group - 1] + index,
        Desc = goal.Desc,
        LineId = line.Id,
        TaskType = goal.Type.ToString(),
        Params = goal.Params,
        Value = goal.Value,
        RewardGold = LinePlan.Gold(goal.GoldCost * balance.Tasks.GoldShare),
        RewardDiamond = goal.Diamonds + (goals.ElementAtOrDefault(index + 1)?.DiamondCost ?? 0),
        Group = group,
        GoldCoefficient = 1,
        DelegateId = goal.DelegateId,
    });

    IEnumerable<Goal> MaterialGoals()
    {
        // Upgrades at any station count for this goal, yet its gold is priced as that many first
        // upgrades of the material station.
        int warmUp = balance.Tasks.WarmUpLvUps;
        string name = world.Materials[line.MaterialId].Name;
        yield return new Goal(LineTaskType.AnyStationLvUp, $"升级任意工位{warmUp}次", warmUp)
        {
            GoldCost = warmUp * line.Cost(LinePlan.MaterialPlace, 1),
        };
        // Cost takes the level being left, so a goal of level 10 is priced by the step from 9 to
        // 10 alone, not by the whole climb.
        foreach (int lv in Milestones(balance.Tasks.MaterialLvs))
        {
            yield return new Goal(LineTaskType.MaterialStationLv, $"{name}升到{lv}级", lv, line.MaterialId)
            {
                GoldCost = line.Cost(LinePlan.MaterialPlace, lv - 1),
            };
        }
    }

    /// <summary>Every station's milestones, ordered by the dearest purchase that each takes, as a thrifty player meets them.</summary>
    List<Goal> ProcessGoals()
    {
        List<(Goal Goal, int Rank)> ranked = [];
        // Carried from place to place and never lowered, so no station ranks before an earlier
        // one's unlock. With unlocks costing 500 and then 300, both rank 500, and so does a 200
        // gold milestone of the second station.
        int unlockRank = 0;
        foreach (int place in line.ProcessPlaces)
        {
            int id = line.StationAt(place);
            string name = world.Stations[id].Name;
            // A station that is free or bundled gets no unlock task and leaves the rank as it was.
            if (line.UnlockCost(place) > 0 && !line.IsBundled(place))
            {
                // The last upgrade that the previous station needs before this one can open: a
                // required level of 10 gives the step from 9. Level 1 needs no upgrade, hence 0.
                int prerequisite = line.NeedsLv(place) > 1 ? line.Cost(place - 1, line.NeedsLv(place) - 1) : 0;
                unlockRank = Math.Max(unlockRank, Math.Max(prerequisite, line.UnlockCost(place)));
                var unlock = new Goal(LineTaskType.UnlockProcessStation, $"解锁{name}", 1, id);
                ranked.Add((unlock with { Diamonds = balance.Tasks.UnlockDiamonds }, unlockRank));
            }
            foreach (int lv in Milestones(balance.Tasks.ProcessLvs))
            {
                var reach = new Goal(LineTaskType.ProcessStationLv, $"{name}升到{lv}级", lv, id) { GoldCost = line.Cost(place, lv - 1) };
                ranked.Add((reach, Math.Max(unlockRank, reach.GoldCost)));
            }
        }
        // OrderBy is stable, so on equal ranks an unlock stays ahead of its own station's
        // milestones.
        List<Goal> goals = [.. ranked.OrderBy(entry => entry.Rank).Select(entry => entry.Goal)];
        if (line.IsMain)
            AddRequests(goals);
        return goals;
    }

    // Requests ask for any of the line's products, so they wait until every station works.
    void AddRequests(List<Goal> goals)
    {
        // Without any unlock, FindLastIndex gives -1 and the half-way point decides. With 12 goals
        // and the last unlock at index 7, the requests land on 8 and 10; with it at index 3, on 6
        // and 9.
        int first = Math.Max(goals.FindLastIndex(goal => goal.Type == LineTaskType.UnlockProcessStation) + 1, goals.Count / 2);
        int second = (first + goals.Count) / 2;
        goals[first] = goals[first] with { DelegateId = line.IdBase + 1 };
        goals[second] = goals[second] with { DelegateId = line.IdBase + 2 };
    }

    /// <summary>
    /// The strict comparison keeps the goal level from appearing twice: 5, 10, 25, 50 with a goal
    /// level of 25 gives 5, 10, 25.
    /// </summary>
    IEnumerable<int> Milestones(int[] levels) => levels.Where(lv => lv < line.Knobs.GoalLv).Append(line.Knobs.GoalLv);

    IEnumerable<Goal> Chores()
    {
        // Remembers the last value asked for per type and target, so that a chore is charged only
        // for its increment: one truck to level 3 and then 5 costs levels 1 to 3, then 3 to 5.
        Dictionary<(LineTaskType, int), int> reached = [];
        foreach (var chore in balance.Chores[line.Knobs.Chores].Take(line.Knobs.ChoreCount))
        {
            // Managers are counted from none, whereas levels and trucks start at 1, so the first
            // truck is never charged.
            int start = chore.Type == LineTaskType.ManagerCount ? 0 : 1;
            var goal = ChoreGoal(chore, reached.GetValueOrDefault((chore.Type, chore.Of), start));
            reached[(chore.Type, chore.Of)] = chore.Value;
            yield return goal with { Diamonds = balance.Tasks.ChoreDiamonds };
        }
    }

    /// <summary>
    /// Values of one count chore must not fall along the list, since Enumerable.Range throws on a
    /// negative count. Three trucks after one sums the prices of trucks 2 and 3.
    /// </summary>
    Goal ChoreGoal(Chore chore, int reached)
    {
        var (type, value, of) = chore;
        return type switch
        {
            LineTaskType.SellCount => new Goal(type, $"卖出{value}箱货物", value),
            LineTaskType.MakeProduct => new Goal(type, $"生产{value}份{ProductOf(of).Name}", value, ProductOf(of).Id),
            LineTaskType.HamalLv => new Goal(type, $"搬运工升到{value}级", value)
            {
                DiamondCost = balance.Porters.Diamonds.CostBetween(reached, value),
            },
            LineTaskType.TruckLv => new Goal(type, $"{world.Trucks[of].Name}升到{value}级", value, of)
            {
                DiamondCost = balance.Trucks.Diamonds.CostBetween(reached, value),
            },
            LineTaskType.TruckCount => new Goal(type, $"拥有{value}辆货车", value)
            {
                DiamondCost = Enumerable.Range(reached + 1, value - reached).Sum(index => world.Trucks[index].BuyCost),
            },
            LineTaskType.ManagerCount => new Goal(type, $"雇佣{value}位工位主管", value)
            {
                DiamondCost = Enumerable.Range(reached + 1, value - reached).Sum(slot => ManagerOf(slot).EmployCostDiamond),
            },
            LineTaskType.ManagerLv => new Goal(type, $"主管{ManagerOf(of).Name}升到{value}级", value, ManagerOf(of).Id)
            {
                DiamondCost = balance.Managers.Diamonds.CostBetween(reached, value),
            },
            _ => throw new InvalidDataException($"{type} cannot be a chore"),
        };
    }

    /// <summary>
    /// Place 0 selects the last of the line's processing places.
    /// </summary>
    ProductTableItem ProductOf(int place) =>
        world.Products[world.Stations[line.StationAt(place == 0 ? line.ProcessPlaces.Last() : place)].Output];

    /// <summary>
    /// Slots count from 1 in the order of the line's rows, and a slot beyond them throws.
    /// </summary>
    ManagerTableItem ManagerOf(int slot) => world.Managers[world.ManagerSlots[line.Id].ElementAt(slot - 1).ManagerId];
}
