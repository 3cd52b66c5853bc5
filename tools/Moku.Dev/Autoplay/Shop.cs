/*
 * Prices the upgrades of one line and picks the next one to buy, without buying anything itself.
 * The factory, the table row and the goal level are fixed at construction, while levels, managers
 * and tasks are read from the game's models at every call, so an answer holds only until the next
 * purchase. Stations are paid for with gold, and transport and managers with diamonds; a null
 * answer means that nothing suitable is for sale.
 */
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Dev;

/// <summary>What one line has for sale, and which of it a sensible player wants next.</summary>
public sealed class Shop(int line)
{
    readonly int factory = FactoryTable.Instance.GetFactoryId(line);
    readonly LineTableItem row = LineTable.Instance[line];
    /// <summary>
    /// The highest material station level that any task of this line asks for. Max throws on an
    /// empty sequence, so the line must have at least one such task.
    /// </summary>
    readonly int goalLv = LineTaskTable.Instance.GetTB()
        .Where(task => task.LineId == line && task.TaskType == nameof(LineTaskType.MaterialStationLv)).Max(task => task.Value);

    public long Gold => Model.GetGold(factory, line);

    public bool IsStorageFull => FactoryInterface.Instance.IsPackStationBoxFull(factory, line);

    /// <summary>A number that every purchase raises.</summary>
    public int Bought => Model.GetLineData(factory, line) is { } data
        ? data.materialLv + data.processStation.Values.Sum() + data.transStationLv + data.truckInfo.Values.Sum()
            + Managers.Sum(id => ManagerModel.Instance.GetManagerInfo(id)?.Lv ?? 0)
        : 0;

    /// <summary>
    /// A 0 in the group is an empty slot, not a task. A locked line has no board and so gives no
    /// tasks.
    /// </summary>
    public IEnumerable<int> ActiveTasks => Board?.taskGroupInfo.Where(task => task != 0) ?? [];

    public int ClaimedTasks => Board?.finishedTasks.Count ?? 0;

    static FactoryModel Model => FactoryModel.Instance;

    LineTaskModelData? Board => Model.IsLineUnlock(factory, line) ? LineTaskModel.Instance.GetTaskData(LineTaskModel.BoardOf(line)) : null;

    List<int> Managers => LineManagerTable.Instance.GetLineManagers(line)?.ConvertAll(slot => slot.ManagerId) ?? [];

    /// <summary>The cheapest unlock or level-up that the tasks will ask for or, when they ask for no more, the cheapest of all.</summary>
    public Purchase? NextStation() => Cheapest(StationsUpTo(goalLv)) ?? Cheapest(StationsUpTo(int.MaxValue));

    /// <summary>What an unfinished task wants diamonds spent on.</summary>
    public Purchase? NextForTask() => ActiveTasks
        .Where(task => !LineTaskInterface.Instance.GetTaskProgressInfo(task).canFinished)
        .Select(ForTask)
        .FirstOrDefault(purchase => purchase is not null);

    /// <summary>The cheapest way to move more boxes.</summary>
    public Purchase? NextTransport() =>
        Cheapest([Porters(), NewTruck(), .. Enumerable.Range(1, TruckTable.TrucksPerLine).Select(TruckLevel)]);

    /// <summary>The cheapest hire or promotion. One manager hides a surprise, and answers a tap with that instead of its popup.</summary>
    public Purchase? NextManager() => Cheapest(Managers.Where(id => id != GlobalConfig.SurprisedManagerId).Select(Manager));

    /// <summary>
    /// Offers whose button is missing or not running are dropped first, so a cheap but unreachable
    /// one cannot hide a dearer one that can be tapped. With none left, MinBy gives null.
    /// </summary>
    static Purchase? Cheapest(IEnumerable<Purchase?> offers) =>
        offers.Where(offer => offer?.Button is not null).MinBy(offer => offer?.Cost);

    // A top level has no price.
    static Purchase? Level(string tag, int cost, string? confirm = null) => cost > 0 ? new Purchase(tag, cost, confirm) : null;

    /// <summary>
    /// The limit holds back level-ups but not unlocks. With a limit of 20, a station at 19 is
    /// offered, one at 20 is not, and one at 0 is offered at its unlock cost. Each price is looked
    /// up under the current level.
    /// </summary>
    IEnumerable<Purchase?> StationsUpTo(int limit)
    {
        if (Model.GetMaterialStationLv(factory, line) is var materialLv && materialLv < limit)
            yield return Level($"MaterialStationLv{line}", MaterialStationLvTable.Instance[row.MaterialStation, materialLv].Cost);
        foreach (var station in row.ProcessStation)
        {
            var lv = Model.GetProcessStationLv(factory, line, station);
            if (lv <= 0)
                yield return new Purchase($"UnlockProcessStation{station}", ProcessStationTable.Instance[station].UnlockCost);
            else if (lv < limit)
                yield return Level($"ProcessStationLv{station}", ProcessStationLvTable.Instance[station, lv].Cost);
        }
    }

    /// <summary>
    /// NextForTask takes the first task that yields an offer, not the cheapest. A task about a
    /// truck not yet owned falls back to buying the next truck, since TruckLevel gives null for
    /// level 0.
    /// </summary>
    Purchase? ForTask(int task) => (LineTaskInterface.Instance.KindOf(task), LineTaskTable.Instance[task].Params) switch
    {
        (LineTaskType.HamalLv, _) => Porters(),
        (LineTaskType.TruckCount, _) => NewTruck(),
        (LineTaskType.TruckLv, [var truck]) => TruckLevel(truck) ?? NewTruck(),
        (LineTaskType.ManagerCount, _) => Manager(Managers.Find(id => !ManagerModel.Instance.HaveManager(id))),
        (LineTaskType.ManagerLv, [var manager]) => Manager(manager),
        _ => null,
    };

    Purchase? Porters() => Level($"HamalLv{line}", HamalLvTable.Instance[line, Model.GetTransStationLv(factory, line)].CostDiamond);

    /// <summary>
    /// Trucks are numbered from 1: with two owned, the next is truck 3, if the line has room for
    /// it.
    /// </summary>
    Purchase? NewTruck() => Model.GetTruckCount(factory, line) + 1 is <= TruckTable.TrucksPerLine and var truck
        ? new Purchase($"TruckCount{line}_{truck}", TruckTable.Instance[truck].BuyCost, "购置")
        : null;

    Purchase? TruckLevel(int truck) => Model.GetTruckLv(factory, line, truck) is > 0 and var lv
        ? Level($"TruckLv{line}_{truck}", TruckLvTable.Instance[line, truck, lv].CostDiamond, "升级")
        : null;

    Purchase? Manager(int id)
    {
        var stand = $"ManagerCount{line}_{Managers.IndexOf(id) + 1}";
        return ManagerModel.Instance.GetManagerInfo(id) is { } hired
            ? Level(stand, ManagerLvTable.Instance[id, hired.Lv].CostDiamond, "升级")
            : new Purchase(stand, ManagerTable.Instance[id].EmployCostDiamond, "雇佣");
    }
}
